using System.Text;
using System.Text.Json;

namespace Tarrowfell.Frame;

public static partial class PrefsUtil
{
    private static readonly JsonSerializerOptions RecordFormat = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static void Save(object data, string fileName)
    {
        // Through a stream, or the shared pool would keep a buffer for each size that the list has grown through.
        using var text = new MemoryStream();
        JsonSerializer.Serialize(text, data, RecordFormat);
        Prefs.SetString(ListKey(fileName), Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length));
    }

    /// <summary>
    /// The saved list, or an empty one. Text that cannot be read is kept under a side key, so that the next
    /// <see cref="Save"/> does not destroy it.
    /// </summary>
    public static List<T> LoadList<T>(string fileName)
    {
        ImportOldFile(fileName);
        var key = ListKey(fileName);
        var text = Prefs.GetString(key);
        try
        {
            var list = string.IsNullOrWhiteSpace(text)
                ? null
                : JsonSerializer.Deserialize<List<T>>(text, RecordFormat);
            return list?.FindAll(record => record is not null) ?? [];
        }
        catch (JsonException exception)
        {
            var sideKey = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => $"{key}_unreadable_{number}")
                .First(candidate => Prefs.GetString(candidate, text) == text);
            Prefs.SetString(sideKey, text);
            Log.Error($"mysdk: {key} is unreadable and was kept as {sideKey}: {exception.Message}");
            return [];
        }
    }

    private static string ListKey(string fileName) => "data_" + fileName;

    // Older installs kept a list in a file. The file goes only once its text is safe on disk in the store, and
    // the mark keeps a file that outlived its import from overwriting newer progress.
    private static void ImportOldFile(string fileName)
    {
        var path = Path.Combine(GameRun.Current.DataFolder, "SaveData", fileName + ".bytes");
        if (!File.Exists(path))
            return;
        var importedMark = ListKey(fileName) + "_imported";
        TryFile(() =>
        {
            if (!Prefs.HasKey(importedMark))
                Prefs.SetString(ListKey(fileName), File.ReadAllText(path));
            Prefs.SetInt(importedMark, 1);
            GameRun.Current.Store.WhenSaved(() => TryFile(DeleteImported));
        });

        void DeleteImported()
        {
            File.Delete(path);
            Prefs.DeleteKey(importedMark);
        }
    }

    private static void TryFile(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"mysdk: ex={exception}");
        }
    }
}
