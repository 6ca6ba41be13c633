/*
 * Appends events to a JSON-lines file in the run's data folder. Record queues an event on the
 * instance held for the run and has a background task drain the queue. Dispose drains what is left
 * on its caller's thread.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarrowfell.Platform;

/// <summary>
/// Where the local analytics and attribution keep their events: one JSON line each, written off the main thread.
/// A full file becomes the ".old" file, so the two together stay bounded.
/// </summary>
public sealed class EventFile : IDisposable
{
    public const string FileName = "events.jsonl";
    public const int MaxBytes = 512 << 10;

    /// <summary>
    /// JSON has no NaN or infinity, and the serializer would throw on them; this writes them as
    /// strings such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = Path.Combine(GameRun.Current.DataFolder, FileName);
    private readonly ConcurrentQueue<Line> waiting = new();
    private readonly Lock writing = new();

    public static void Record(
        string service,
        string name,
        IEnumerable<KeyValuePair<string, object>>? parameters = null
    )
    {
        var file = PerRun.State<EventFile>();
        // The time and the parameters are captured on the caller's thread, so later changes to the
        // collection do not reach the file. A parameter name given twice throws here.
        file.waiting.Enqueue(new Line(Time.UtcNow, service, name, new(parameters ?? [])));
        BackgroundWork.Run(file.WriteWaiting);
    }

    public void Dispose() => WriteWaiting();

    private void WriteWaiting()
    {
        // The lock keeps the size check, the move and the append of one writer together, and the
        // lines in queue order.
        lock (writing)
        {
            try
            {
                while (waiting.TryDequeue(out var line))
                    Append([.. JsonSerializer.SerializeToUtf8Bytes(line, Format), (byte)'\n']);
            }
            catch (Exception error) when (WholeFile.IsFailure(error))
            {
                Log.Warning($"analytics: an event was not written: {error.Message}");
            }
        }
    }

    private void Append(byte[] line)
    {
        // The limit is 524288 bytes: at 524200, a line of 100 bytes would pass it, so the file is
        // moved over the previous old one and the line starts a new file.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllBytes(path, line);
    }

    private sealed record Line(
        DateTimeOffset Time,
        string Service,
        string Event,
        Dictionary<string, object> Parameters
    );
}
