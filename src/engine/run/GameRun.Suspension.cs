namespace Tarrowfell.Engine;

public sealed partial class GameRun
{
    private int holds;
    private bool toldFocus = true;
    private bool wasMinimized;

    /// <summary>The window came back from being minimised.</summary>
    public event Action? Restored;

    public bool HasFocus { get; set; } = true;

    public bool IsMinimized { get; set; }

    public bool IsWindowActive => HasFocus && !IsMinimized;

    /// <summary>The game scene has had its pause callback and gets no frames.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Something above the game holds it suspended, whatever the window does.</summary>
    public bool IsHeld => holds > 0;

    /// <summary>Suspends the game from the end of this frame until the result is disposed.</summary>
    public IDisposable Suspend()
    {
        holds++;
        return new Hold(this);
    }

    private void ApplySuspension()
    {
        if (toldFocus != HasFocus)
        {
            toldFocus = HasFocus;
            GameScene.Broadcast(component => component.NotifyFocus(toldFocus));
        }

        if (IsSuspended != (IsHeld || !IsWindowActive))
        {
            IsSuspended = !IsSuspended;
            Options.Mixer?.IsPaused = IsSuspended;
            if (IsSuspended)
                Input.ReleaseAll();
            GameScene.Broadcast(component => component.NotifyPause(IsSuspended));
            if (IsSuspended)
                Store.Flush();
        }

        var restored = wasMinimized && !IsMinimized;
        wasMinimized = IsMinimized;
        if (restored)
            Log.Guard(Restored);
    }

    private sealed class Hold(GameRun run) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (!released)
                run.holds--;
            released = true;
        }
    }
}
