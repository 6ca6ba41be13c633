namespace Tarrowfell.Engine;

/// <summary>A sound effect or a piece of music, named by its path in content/sound.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Arrangement> arrangement;

    internal SoundClip(string name, Func<Arrangement> arrange) =>
        (Name, arrangement) = (name, new Lazy<Arrangement>(arrange));

    public string Name { get; }

    /// <summary>In seconds. It follows from the recipe, so nothing is rendered to learn it.</summary>
    public float Length => Arrangement.Length;

    /// <exception cref="ContentException">The recipe is missing or broken.</exception>
    public Arrangement Arrangement => arrangement.Value;

    public static implicit operator SoundClip(string name) => Load(name);

    /// <exception cref="ContentException">No file of content/sound could hold the clip.</exception>
    public static SoundClip Load(string name) => SoundLibrary.Clip(name);
}
