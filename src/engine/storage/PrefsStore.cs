/*
 * Serves typed values from the dictionaries that SaveFile loads in the constructor, which also
 * reports any trouble with the save. The setters share Set, which raises the changed flag only for
 * a real difference. A getter looks only in its own type's dictionary, so a key saved as an int
 * gives GetFloat its fallback.
 */
namespace Tarrowfell.Engine;

/// <summary>The saved key-value store. A key holds one int, float or string. Main thread only.</summary>
public sealed partial class PrefsStore : IDisposable
{
    private readonly SaveData data;

    internal PrefsStore(SaveFile file, LogBook log)
    {
        (this.file, this.log) = (file, log);
        (data, var problem) = file.Load();
        if (problem is not null)
        {
            changed = true;
            // The last arm is reached when prefs.json is absent but a backup exists; with neither,
            // Load reports no problem.
            Report(
                problem.Value,
                (file.KeptAsideAs, file.IsBlocked) switch
                {
                    ({ } aside, _) =>
                        $"prefs.json was unreadable and has been kept aside as {Path.GetFileName(aside)}.",
                    (_, true) =>
                        "prefs.json is unreadable and cannot be moved aside: the game cannot be saved until it is moved or deleted.",
                    _ => "prefs.json was missing.",
                }
            );
        }
    }

    public int GetInt(string key, int fallback = 0) => data.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => data.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") =>
        data.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(data.Ints, key, value);

    public void SetFloat(string key, float value) => Set(data.Floats, key, value);

    public void SetString(string key, string value) => Set(data.Strings, key, value);

    public bool HasKey(string key) =>
        data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first success.
    /// </summary>
    public void DeleteKey(string key) =>
        changed |= data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);

    private void Set<T>(Dictionary<string, T> values, string key, T value)
        where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value))
            return;
        // Clearing the key everywhere lets it change type: SetFloat after SetInt leaves only the
        // float.
        DeleteKey(key);
        values[key] = value;
        changed = true;
    }
}
