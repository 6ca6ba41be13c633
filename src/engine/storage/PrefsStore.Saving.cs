namespace Tarrowfell.Engine;

// Snapshots are taken between frames only, so whatever one frame changes is saved together.
public sealed partial class PrefsStore
{
    private const float SecondsBetweenWrites = 0.5f;

    private readonly SaveFile file;
    private readonly LogBook log;
    private readonly Queue<SaveProblem> problems = new();
    private List<Action> awaitingSave = [];
    private (Task<Exception?> Task, List<Action> Callbacks)? writing;
    private float sinceWrite;
    private bool changed;
    private bool failing;

    /// <summary>The next thing that the player has not been told about the save.</summary>
    public bool TryTakeProblem(out SaveProblem problem) => problems.TryDequeue(out problem);

    /// <summary>Calls back once everything stored so far is on disk.</summary>
    public void WhenSaved(Action callback)
    {
        awaitingSave.Add(callback);
        changed = true;
    }

    /// <summary>Writes what has changed and waits for it. Only between frames.</summary>
    public void Flush()
    {
        FinishWrite();
        if (changed)
            BeginWrite();
        FinishWrite();
    }

    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    internal void EndFrame(float seconds)
    {
        sinceWrite += seconds;
        if (writing is { Task.IsCompleted: true })
            FinishWrite();
        if (changed && writing is null && sinceWrite >= SecondsBetweenWrites)
            BeginWrite();
    }

    private void BeginWrite()
    {
        var snapshot = data.Copy();
        writing = (Task.Run(() => TryWrite(snapshot)), awaitingSave);
        (awaitingSave, changed, sinceWrite) = ([], false, 0);
    }

    private Exception? TryWrite(SaveData snapshot)
    {
        try
        {
            file.Write(snapshot);
            return null;
        }
        catch (Exception exception) when (WholeFile.IsFailure(exception))
        {
            return exception;
        }
    }

    private void FinishWrite()
    {
        if (writing is not var (task, callbacks))
            return;
        writing = null;
        var failure = task.Result;
        if (failure is null)
            callbacks.ForEach(log.Guard);
        else
        {
            changed = true;
            awaitingSave.InsertRange(0, callbacks);
            if (!failing)
                Report(SaveProblem.WriteFailed, $"The save could not be written: {failure.Message}");
        }
        failing = failure is not null;
    }

    private void Report(SaveProblem problem, string detail)
    {
        problems.Enqueue(problem);
        log.Write(LogLevel.Error, detail);
    }
}
