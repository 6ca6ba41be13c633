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

    public (SaveData Data, SaveProblem? Problem) Load()
    {
        if (!File.Exists(path) && !File.Exists(BackupPath))
            return (SaveData.Empty(), null);
        if (TryRead(path) is { } data)
            return (data, null);

        unreadableInPlace = !TryKeepAside(path);
        if (TryRead(BackupPath) is { } backup)
            return (backup, SaveProblem.RestoredBackup);
        TryKeepAside(BackupPath);
        return (SaveData.Empty(), SaveProblem.StartedAfresh);
    }

    public void Write(SaveData data)
    {
        Directory.CreateDirectory(folder);
        if (unreadableInPlace && !TryKeepAside(path))
            throw new IOException($"{path} is unreadable and cannot be moved aside.");
        unreadableInPlace = false;

        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                JsonSerializer.Serialize(writer, data, Format);
            stream.Flush(flushToDisk: true);
        }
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

    private static bool TryKeepAside(string file)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{file}.unreadable-{number}");
            if (File.Exists(file))
                File.Move(file, names.First(name => !File.Exists(name)));
            return true;
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            return false;
        }
    }
}
