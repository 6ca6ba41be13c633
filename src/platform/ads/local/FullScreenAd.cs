namespace Tarrowfell.Platform;

/// <summary>A test ad that covers the window. The game is suspended until it is closed.</summary>
public sealed partial class FullScreenAd : Component
{
    public const float SecondsToReward = 5;
    public const float SecondsToClose = 1;

    private IDisposable? suspension;
    private float elapsed;

    public required AdFormat Format { get; init; }

    public required string UnitId { get; init; }

    /// <summary>The close button in the corner. A rewarded ad's works from the start, at the cost of the reward.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>The ad has run its time: the reward is earned, or it may be closed.</summary>
    public bool IsFinished { get; private set; }

    private ShowListener Listener { get; init; } = null!;
    private Image Progress { get; init; } = null!;
    private Label Status { get; init; } = null!;
    private Button ContinueButton { get; init; } = null!;

    private bool IsRewarded => Format == AdFormat.Rewarded;

    private float Duration => IsRewarded ? SecondsToReward : SecondsToClose;

    protected override void Awake()
    {
        suspension = Scene.Run.Suspend();
        CloseButton.Clicked += Close;
        ContinueButton.Clicked += Close;
        ShowProgress();
    }

    protected override void Start() => Listener.Displayed();

    protected override void Update()
    {
        if (IsFinished)
            return;
        elapsed += Scene.Clock.RealDelta;
        IsFinished = elapsed >= Duration;
        ShowProgress();
        if (IsFinished && IsRewarded)
            Listener.Rewarded?.Invoke();
    }

    protected override void OnDestroy() => suspension?.Dispose();

    private void ShowProgress()
    {
        Progress.FillAmount = elapsed / Duration;
        CloseButton.Interactable = IsFinished || IsRewarded;
        ContinueButton.Interactable = IsFinished;
        Status.Text = (IsRewarded, IsFinished) switch
        {
            (true, true) => SystemText.Of("ad_reward_earned"),
            (true, false) => string.Format(SystemText.Of("ad_reward_in"), MathF.Ceiling(Duration - elapsed)),
            _ => SystemText.Of(Format == AdFormat.AppOpen ? "ad_welcome" : "ad_break"),
        };
    }

    private void Close()
    {
        Node.DestroyNow();
        Listener.Closed();
    }
}
