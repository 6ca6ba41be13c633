/*
 * Keeps unconfirmed events in a file and sends them again one at a time. `readLog` fills the list,
 * `pushMemLog` posts its head, and a confirmation removes that entry, rewrites the file and starts
 * the next. `saveLog` appends to the file only and leaves the list alone.
 */
namespace Tarrowfell.Services;

public sealed partial class LogEventApi
{
    private const int TriesBeforeGivingUp = 4;
    private const long OldestKeptMilliseconds = 72 * 3_600_000;

    private readonly List<ObjectLog> listQueueLog = [];

    private static string LogFile => FileHandler.DataPath("log.dat");

    /// <summary>Sends the oldest stored entry; each one that the server confirms is followed by the next.</summary>
    public void pushMemLog()
    {
        if (listQueueLog is not [var oldest, ..])
            return;
        // Counted and saved before sending, so the try is on record even if the game ends before
        // the reply.
        oldest.tryCount++;
        saveListLog();
        LogEvent(oldest);
    }

    public void LogEvent(ObjectLog oblog) =>
        ApiManager.Instance.postRequest(
            oblog.url,
            oblog.jsonData,
            (ok, reply) =>
            {
                // The exact text must occur, without a space after the colon; otherwise the entry
                // stays and the chain stops.
                if (!ok || !reply.Contains("\"status\":1"))
                    return;
                removeLogwhenLogOkOrOvertime(oblog);
                pushMemLog();
            }
        );

    public void readLog() =>
        WithFile(() =>
        {
            if (!File.Exists(LogFile))
                return;
            var oldestKept = SdkUtil.systemCurrentMiliseconds() - OldestKeptMilliseconds;
            // The file is read before the list is cleared, so a failed read leaves the list
            // intact.
            var entries = File.ReadAllLines(LogFile).Select(ObjectLog.FromLine).OfType<ObjectLog>();
            listQueueLog.Clear();
            // An entry is dropped only when both limits are passed: 4 tries at 73 hours goes, 5
            // tries at 10 hours or 3 at 100 stays.
            listQueueLog.AddRange(
                entries.Where(entry => entry.tryCount < TriesBeforeGivingUp || entry.logId >= oldestKept)
            );
        });

    public void saveListLog() =>
        WithFile(() => WholeFile.Write(LogFile, string.Concat(listQueueLog.Select(entry => $"{entry}\n"))));

    public ObjectLog saveLog(string url, string jsonData)
    {
        var entry = new ObjectLog
        {
            logId = SdkUtil.systemCurrentMiliseconds(),
            url = url,
            jsonData = jsonData,
        };
        WithFile(() => File.AppendAllText(LogFile, $"{entry}\n"));
        return entry;
    }

    public void removeLogwhenLogOkOrOvertime(ObjectLog log)
    {
        listQueueLog.Remove(log);
        saveListLog();
    }

    private static void WithFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            SdkUtil.LogCaught(error);
        }
    }
}
