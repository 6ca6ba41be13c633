using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarrowfell.Engine;

/// <summary>A figure's bones and clips, from content/rigs. Rigs never change, so all runs share them.</summary>
public sealed class Rig
{
    private static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    private readonly Dictionary<string, Clip> clips;
    private readonly Bone[] bones;

    private Rig(string path, RigSource source)
    {
        var reader = new BoneReader(source);
        Path = path;
        Accent = source.Colors.GetValueOrDefault("accent", Color.White);
        Scale = new Vector2(source.Mirror ? -source.Scale : source.Scale, source.Scale);
        bones = reader.ReadBones();
        Rest = reader.ReadRestPose();
        var clipReader = new ClipReader(source, bones, Rest);
        clips = source
            .Clips.Where(clip => clip.Value is not null)
            .ToDictionary(
                clip => clip.Key,
                clip => Explain($"clip \"{clip.Key}\"", () => clipReader.Read(clip.Key, clip.Value!))
            );
    }

    public string Path { get; }

    /// <summary>The colour named "accent": the figure's own, for whatever should match it.</summary>
    public Color Accent { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyCollection<Clip> Clips => clips.Values;

    internal Vector2 Scale { get; }

    /// <summary>Every channel of every bone while no clip moves it.</summary>
    internal float[] Rest { get; }

    /// <summary>A template may name its rigs by path.</summary>
    public static implicit operator Rig(string path) => Load(path);

    public static Rig Load(string path) =>
        Loaded.GetOrAdd(
            path,
            static path => Parse(path, file => File.ReadAllText(ContentFolder.PathOf(file)))
        );

    /// <summary>Builds a rig from the files that <paramref name="readFile"/> supplies by their content paths.</summary>
    public static Rig Parse(string path, Func<string, string> readFile)
    {
        try
        {
            return new Rig(path, RigSource.Read(path, readFile));
        }
        catch (Exception problem)
            when (problem is FormatException or JsonException or IOException or InvalidOperationException)
        {
            throw new ContentException($"{FileOf(path)}: {problem.Message}");
        }
    }

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public Clip GetClip(string name) =>
        FindClip(name) ?? throw new ContentException($"{FileOf(Path)} has no clip \"{name}\".");

    internal static string FileOf(string path) => $"rigs/{path}.json";

    /// <summary>Adds the place being read to the message of a failure.</summary>
    internal static T Explain<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception problem)
            when (problem is FormatException or ContentException or InvalidOperationException)
        {
            throw new FormatException($"{place}: {problem.Message}");
        }
    }

    internal int IndexOf(string bone)
    {
        for (int i = 0; i < bones.Length; i++)
            if (bones[i].Name == bone)
                return i;
        throw new ContentException($"{FileOf(Path)} has no bone \"{bone}\".");
    }
}
