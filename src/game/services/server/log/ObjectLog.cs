using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>An event that the log server has not confirmed yet: one line of "log.dat".</summary>
public sealed class ObjectLog
{
    private const string Separator = ";s;";

    /// <summary>When the entry was first stored, in milliseconds since 1970.</summary>
    public required long logId { get; init; }
    public int tryCount { get; set; }
    public required string url { get; init; }
    public required string jsonData { get; init; }

    /// <summary>Null for a line that is not an entry.</summary>
    public static ObjectLog? FromLine(string line) =>
        line.Split(Separator) is [var id, var tries, var url, var json]
        && long.TryParse(id, CultureInfo.InvariantCulture, out var logId)
        && int.TryParse(tries, CultureInfo.InvariantCulture, out var tryCount)
            ? new ObjectLog
            {
                logId = logId,
                tryCount = tryCount,
                url = url,
                jsonData = json,
            }
            : null;

    public override string ToString() => string.Join(Separator, logId, tryCount, url, jsonData);
}
