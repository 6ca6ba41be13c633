namespace Tarrowfell.Desktop;

/// <summary>
/// Makes a mixer heard. One thread feeds the device, so a slow frame leaves no gap, and another renders the clips.
/// Without a device nothing is rendered and the game plays in silence.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(4);

    private readonly SoundBank bank = new();
    private readonly Action<LogLevel, string> log;
    private readonly Thread feeder;
    private volatile bool closing;

    public SoundOutput(Action<LogLevel, string> log)
    {
        this.log = log;
        Mixer = new Mixer(bank);
        feeder = Start("Sound output", Feed, ThreadPriority.Highest);
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        closing = true;
        feeder.Join(TimeSpan.FromSeconds(1));
    }

    private static Thread Start(string name, ThreadStart work, ThreadPriority priority)
    {
        var thread = new Thread(work)
        {
            Name = name,
            IsBackground = true,
            Priority = priority,
        };
        thread.Start();
        return thread;
    }

    private void Feed()
    {
        using var device = SoundDevice.TryOpen();
        if (device is null)
        {
            Mixer.Close();
            log(LogLevel.Info, "There is no sound device; playing in silence.");
            return;
        }
        Start("Sound rendering", Render, ThreadPriority.BelowNormal);
        while (!closing)
        {
            device.Feed(Mixer);
            Thread.Sleep(FeedInterval);
        }
    }

    private void Render()
    {
        try
        {
            bank.Fill(SoundLibrary.All, Report);

            // The synthesiser's buffers are large, and play alone might not bring a full collection for long.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        catch (ContentException unreadableSheet)
        {
            Report(unreadableSheet);
        }
    }

    private void Report(ContentException error) => log(LogLevel.Error, error.Message);
}
