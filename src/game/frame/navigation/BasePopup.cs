namespace GamePlugins;

/// <summary>A view above the screens, shown alone or as an overlay on the popups already there.</summary>
public abstract class BasePopup : BaseView
{
    /// <summary>The shared dimming backdrop lies below this popup.</summary>
    public bool usingDefaultTransparent = true;

    /// <summary>The popups that are shown or playing their hide clip; the last is the top.</summary>
    public static List<BasePopup> refStacks => PerRun.State<PopupStack>();

    public bool isShowed { get; private set; }

    private protected override string Kind => "popup";

    public BasePopup Show(
        Action? showCompletedCallback = null,
        Action? hideCompletedCallback = null,
        bool overlay = false,
        bool isRenderCamera = false
    )
    {
        Trace("Show");
        if (isShowed)
        {
            Reshow();
            return this;
        }

        (this.showCompletedCallback, this.hideCompletedCallback) = (
            showCompletedCallback,
            hideCompletedCallback
        );
        isShowed = true;
        CancelCalls(nameof(Destroy));
        refStacks.Remove(this);
        var wait = overlay || refStacks.Count == 0 ? 0 : ForceHideAllCurrent();
        PopupManager.Instance.cachePopup.Remove(this);
        Node.MoveToFront();
        refStacks.Add(this);
        if (wait == 0 || Time.Scale == 0)
            AnimateShow();
        else
            WaitUnseen(wait);
        return this;
    }

    public virtual void Hide(bool isRenderCamera)
    {
        if (IsDestroyed)
            return;
        Trace("hide");
        if (!isShowed)
            return;
        isShowed = false;

        // One still waiting for others to go has not appeared yet: its hide clip would flash it up.
        var unseen = IsCallPending(nameof(AnimateShow));
        CancelCalls(nameof(AnimateShow));
        CancelCalls(nameof(OnShowFinish));
        if (unseen)
            Destroy();
        else
            AnimateHide();
        hideCompletedCallback?.Invoke();
    }

    public override void Hide() => Hide(false);

    private protected override void Destroy()
    {
        Trace("Destroy");
        var host = PopupManager.Instance;
        refStacks.Remove(this);
        CacheOrDestroy(host.cachePopup, this);
        host.ChangeTransparentOrder();
        host.ResetSortingOrder();
    }

    /// <returns>The seconds that their hide clips take together.</returns>
    private float ForceHideAllCurrent()
    {
        Trace("ForceHideAllCurrent");
        var wait = 0f;
        while (refStacks is [.., var top])
        {
            refStacks.Remove(top);
            wait += top.HideLength;
            top.Hide();
        }
        return wait;
    }

    // Active already, so that the caller can fill the popup and start its routines straight away.
    private void WaitUnseen(float seconds)
    {
        Node.SetActive(true);
        Node.Find<ClipPlayer>()?.Finish();
        (Node.Alpha, this.Widget.IgnoresPointer) = (0, true);
        After(seconds, AnimateShow);
    }

    private void AnimateShow()
    {
        Node.SetActive(true);
        (Node.Alpha, this.Widget.IgnoresPointer) = (1, false);
        Play(showAnimationClip);
        OnShowFinish();
        PopupManager.Instance.ChangeTransparentOrder();
    }

    private void Reshow()
    {
        Trace("Reshow");
        if (!IsCallPending(nameof(AnimateShow)) && Play(showAnimationClip))
        {
            // While time is frozen the clip has jumped to its end, and a wait on game time would never end.
            if (Time.Scale == 0)
                OnShowFinish();
            else
                After(showAnimationClip!.Length, OnShowFinish);
        }
        PopupManager.Instance.ChangeTransparentOrder();
    }

    private sealed class PopupStack : List<BasePopup>;
}
