namespace Tarrowfell.Engine;

// PENDING: audio
/// <summary>A sound effect or a piece of music, named by its path in content/sound.</summary>
public sealed class SoundClip
{
    private SoundClip(string name) => Name = name;

    public string Name { get; }

    public float Length => 0;

    public static implicit operator SoundClip(string name) => Load(name);

    public static SoundClip Load(string name) => new(name);
}
