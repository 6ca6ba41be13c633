/*
 * Runs a timed progress bar and tells SDKManager when it is full. showLoading sets the length and
 * restarts the clock; Update advances it, draws the bar and finally removes the node. SDKManager's
 * isAllowShowFirstOpen stays false from showLoading until that end.
 */
namespace Tarrowfell.Frame;

/// <summary>The title picture and its progress bar, shown while the services start.</summary>
public sealed partial class SplashLoadingCtr : Component
{
    private const float ShortestSeconds = 2;
    private const float HurrySpeed = 3;

    public required Image imgFill;
    public required Label txtFill;

    private bool isWaitConfig;
    private bool hasConfig;
    private float toTimeWait = ShortestSeconds;
    private float minWait = ShortestSeconds;
    private float timeRun;

    public void showLoading(float time, bool isWaitCondition, float minwait)
    {
        this.Fill();
        SDKManager.Instance.isAllowShowFirstOpen = false;
        (isWaitConfig, hasConfig, timeRun) = (isWaitCondition, false, 0);
        minWait = MathF.Max(minwait, ShortestSeconds);
        // A waiting splash takes its length from minWait and ignores time: (5, true, 3) gives 3
        // seconds, (5, false, 3) gives 5.
        toTimeWait = isWaitCondition ? minWait : MathF.Max(time, ShortestSeconds);
        if (isWaitConfig)
            FIRhelper.CBGetconfig += onGetConfig;
        ShowProgress(0);
    }

    public void onGetConfig() => hasConfig = true;

    protected override void Update()
    {
        var kTime = hasConfig && timeRun >= minWait ? HurrySpeed : 1;
        timeRun += Time.Delta * kTime;

        // Nine tenths of the bar in three quarters of the time, and the rest slowly.
        var timestep1 = 0.75f * toTimeWait;
        var timestep2 = toTimeWait - timestep1;
        // With 2 seconds in all, the bar stands at 0.9 after 1.5 seconds and at 0.95 after 1.75.
        ShowProgress(
            timeRun <= timestep1
                ? 0.9f * timeRun / timestep1
                : 0.9f + 0.1f * (timeRun - timestep1) / timestep2
        );
        if (timeRun < toTimeWait)
            return;

        // The last frame can overshoot the total, so the bar is set to exactly full.
        ShowProgress(1);
        Node.SetActive(false);
        Node.Destroy();
        // The flag goes back first, so that onSplashFinishLoding already finds it true.
        SDKManager.Instance.isAllowShowFirstOpen = true;
        SDKManager.Instance.onSplashFinishLoding();
    }

    protected override void OnDestroy()
    {
        // Only a waiting splash has subscribed; left in place, the handler would keep a destroyed
        // component referenced.
        if (isWaitConfig)
            FIRhelper.CBGetconfig -= onGetConfig;
    }

    private void ShowProgress(float fill)
    {
        imgFill.FillAmount = fill;
        txtFill.Text = Math.Min((int)(fill * 100), 100) + "%";
    }
}
