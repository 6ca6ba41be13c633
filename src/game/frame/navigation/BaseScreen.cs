/*
 * Runs a screen from show to hide together with ScreenManager. Show hides the current screen,
 * takes its place and plays the show clip; OnShowFinish then enables the controls and calls back.
 * Hide disables the controls and plays the hide clip, after which Destroy caches or destroys the
 * node and calls back.
 */
namespace GamePlugins;

/// <summary>A view that fills the window. One is shown at a time.</summary>
public abstract class BaseScreen : BaseView
{
    private const float PauseAfterShowClip = 0.1f;

    /// <summary>
    /// Stays true after hiding, unlike isCallShow, so a late SetupUI does not reopen the screen.
    /// </summary>
    private bool wasShown;

    /// <summary>Shown and not yet hidden.</summary>
    public bool isCallShow { get; private set; }

    private protected override string Kind => "screen";

    public override void SetupUI()
    {
        base.SetupUI();

        // A screen that stands active in the scene shows itself; one that was already hidden again stays so.
        if (!wasShown)
            Show();
    }

    public BaseScreen Show(Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
    {
        // A repeated call changes nothing, and its callbacks are dropped.
        if (isCallShow)
            return this;
        Trace("show");
        isCallShow = wasShown = true;
        // A screen shown again during its hide clip would otherwise be put away by the Destroy
        // still pending.
        CancelCalls(nameof(Destroy));
        Node.SetActive(true);
        (Node.Alpha, this.Widget.IgnoresPointer) = (1, false);
        (this.showCompletedCallback, this.hideCompletedCallback) = (
            showCompletedCallback,
            hideCompletedCallback
        );

        var host = ScreenManager.Instance;
        // The old screen goes first: without a hide clip its Destroy runs at once and clears
        // currentScreen, which the next line then sets.
        if (host.currentScreen != this)
            host.currentScreen?.Hide();
        host.currentScreen = this;
        host.cacheScreen.Remove(this);
        Node.MoveToFront();
        AnimateShow(PauseAfterShowClip);
        return this;
    }

    public void GotoForeground()
    {
        Trace("GotoForeground");
        AnimateShow(0);
    }

    public override void OnShowFinish()
    {
        // Controls are enabled before the caller's callback runs.
        onEnableControl();
        base.OnShowFinish();
    }

    public override void Hide()
    {
        Trace("hide");
        onDisableControl();
        if (!isCallShow && !Node.ActiveInScene)
            return;
        isCallShow = false;
        CancelCalls(nameof(OnShowFinish));
        // A second Hide during the hide clip restarts it, so the earlier pending Destroy must go.
        CancelCalls(nameof(Destroy));
        AnimateHide();
    }

    public virtual void onEnableControl() => Log.Info("mysdk: onEnableControl of " + Node.Name);

    public virtual void onDisableControl() => Log.Info("mysdk: onDisableControl of " + Node.Name);

    private protected override void Destroy()
    {
        var host = ScreenManager.Instance;
        CacheOrDestroy(host.cacheScreen, this);

        // After a hide clip the next screen is current already.
        if (host.currentScreen == this)
            host.currentScreen = null;
        hideCompletedCallback?.Invoke();
        host.ResetSortingOrder();
    }

    private void AnimateShow(float pause)
    {
        if (Play(showAnimationClip))
            After(showAnimationClip!.Length + pause, OnShowFinish);
        else
            OnShowFinish();
    }
}
