namespace Tarrowfell.Ads;

/// <summary>Runs the ad networks' reports on the main thread, in the order they came. Any thread may enqueue.</summary>
public sealed class AdsProcessCB : Component
{
    private readonly SharedQueue shared = PerRun.State<SharedQueue>();

    public static bool Exists() => PerRun.Find<AdsProcessCB>() is not null;

    public static AdsProcessCB Instance() =>
        PerRun.Find<AdsProcessCB>()
        ?? throw new InvalidOperationException(
            "AdsProcessCB could not find the AdsProcessCB object. Add the main-thread executor to the scene."
        );

    /// <summary>The delay is in seconds of the wall clock, so it also passes while the game is frozen.</summary>
    public void Enqueue(Action? action, float time = 0)
    {
        var entry = new AdsCBPro(action, time);
        lock (shared.queueLock)
            shared._executionQueue.Add(entry);
    }

    protected override void Awake() => PerRun.TrySet(this);

    protected override void Update()
    {
        lock (shared.queueLock)
            if (shared._executionQueue.Count == 0)
                return;

        var tcurr = SdkUtil.systemCurrentMiliseconds();
        var index = 0;
        while (TakeNextDue(ref index, tcurr) is { } entry)
            entry.cb?.Invoke();
    }

    private AdsCBPro? TakeNextDue(ref int index, long now)
    {
        lock (shared.queueLock)
        {
            for (var queue = shared._executionQueue; index < queue.Count; index++)
            {
                var entry = queue[index];
                if (!entry.IsDue(now))
                    continue;
                queue.RemoveAt(index);
                return entry;
            }
            return null;
        }
    }

    private sealed class SharedQueue
    {
        public readonly Lock queueLock = new();
        public readonly List<AdsCBPro> _executionQueue = [];
    }
}
