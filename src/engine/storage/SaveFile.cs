using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarrowfell.Engine;

/// <summary>prefs.json on disk: locked against a second game, replaced whole, with the last good file as backup.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new LongStringConverter() },
    };

    // What a lock held by another process gives on Linux, macOS and Windows.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly string path;
    private readonly FileStream? folderLock;

    // Set when an unreadable file could not be moved aside: it must not be written over.
    private bool unreadableInPlace;

    public SaveFile(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "prefs.json");
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = File.Open(
                Path.Combine(folder, "game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException exception) when (SharingViolations.Contains(exception.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            // The folder cannot be written. The game can still be played, and the first write tells the player.
        }
    }

    private string BackupPath => path + ".bak";

    /// <summary>Where <see cref="Load"/> moved an unreadable save.</summary>
    public string? KeptAsideAs { get; private set; }

    /// <summary>An unreadable save that could not be moved aside, and stops every write until it is gone.</summary>
    public bool IsBlocked => unreadableInPlace;

    public (SaveData Data, SaveProblem? Problem) Load()
    {
        if (!Path.Exists(path) && !Path.Exists(BackupPath))
            return (SaveData.Empty(), null);
        if (TryRead(path) is { } data)
            return (data, null);

        if (Path.Exists(path))
        {
            KeptAsideAs = KeepAside(path);
            unreadableInPlace = KeptAsideAs is null;
        }
        if (TryRead(BackupPath) is { } backup)
            return (backup, SaveProblem.RestoredBackup);
        if (Path.Exists(BackupPath))
            KeepAside(BackupPath);
        return (SaveData.Empty(), SaveProblem.StartedAfresh);
    }

    public void Write(SaveData data)
    {
        if (File.Exists(folder))
            throw new IOException($"The data folder {folder} is a file.");
        Directory.CreateDirectory(folder);
        if (unreadableInPlace && Path.Exists(path) && KeepAside(path) is null)
            throw new IOException($"{path} is unreadable and cannot be moved aside.");
        unreadableInPlace = false;

        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                JsonSerializer.Serialize(writer, data, Format);
            stream.Flush(flushToDisk: true);
        }
        if (Directory.Exists(BackupPath))
            KeepAside(BackupPath);
        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
    }

    public void Dispose() => folderLock?.Dispose();

    private static SaveData? TryRead(string file)
    {
        try
        {
            var data = JsonSerializer.Deserialize<SaveData>(File.ReadAllText(file), Format);
            return data is { Version: SaveData.CurrentVersion } && !data.Strings.ContainsValue(null!)
                ? data
                : null;
        }
        catch (Exception exception) when (exception is JsonException || WholeFile.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Moves a file, or a folder in its place, to the first free name of its kind.</summary>
    /// <returns>The new name, or null when it could not be moved.</returns>
    private static string? KeepAside(string file)
    {
        try
        {
            var aside = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"{file}.unreadable-{number}")
                .First(name => !Path.Exists(name));
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            return aside;
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            return null;
        }
    }
}
