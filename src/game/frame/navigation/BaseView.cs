namespace GamePlugins;

/// <summary>What screens and popups share: their clips, their back button and their place in a host's cache.</summary>
public abstract class BaseView : Component
{
    public ViewClip? showAnimationClip;
    public ViewClip? hideAnimationClip;

    /// <summary>When hidden, the view is switched off and kept instead of being destroyed.</summary>
    public bool isCache;

    /// <summary>A cached view that the host's <c>Release</c> keeps.</summary>
    public bool isFixedCache;

    public Button? backBtn;

    protected Action? showCompletedCallback;
    protected Action? hideCompletedCallback;

    private protected float HideLength =>
        Node.Find<ClipPlayer>() is null ? 0 : hideAnimationClip?.Length ?? 0;

    private protected abstract string Kind { get; }

    /// <summary>Runs once, when the view starts: after its first show has begun. Wire buttons here.</summary>
    public virtual void SetupUI() => backBtn?.Clicked += OnCloseClick;

    public virtual void Refresh() { }

    /// <summary>The view is on screen. Fill its content here.</summary>
    public virtual void OnShowFinish() => showCompletedCallback?.Invoke();

    public abstract void Hide();

    public virtual void OnCloseClick() => Hide();

    protected override void Start() => SetupUI();

    /// <summary>The last step of hiding: caches or destroys the view.</summary>
    private protected abstract void Destroy();

    private protected void Trace(string what, string detail = "") =>
        Log.Info($"mysdk: {Kind} {what} {Node.Name}{detail}");

    /// <summary>Starts a clip, if there is one; while time is frozen the view jumps to the clip's end.</summary>
    private protected bool Play(ViewClip? clip)
    {
        if (clip is null || Node.Find<ClipPlayer>() is not { } player)
            return false;
        player.AddClip(clip);
        player.Play(clip.Name);
        if (Time.Scale == 0)
            player.Finish();
        return true;
    }

    private protected void AnimateHide()
    {
        // A view on its way out takes no more presses, so nothing is claimed or bought twice.
        this.Widget.IgnoresPointer = true;
        if (Play(hideAnimationClip) && Time.Scale != 0)
            After(HideLength, Destroy);
        else
            Destroy();
    }

    private protected void CacheOrDestroy<TView>(List<TView> cache, TView view)
    {
        if (!isCache)
            Node.DestroyNow();
        else if (cache.Contains(view))
            Trace("Destroy", ", cache follow err");
        else
            cache.Add(view);
        Node.SetActive(false);
    }
}
