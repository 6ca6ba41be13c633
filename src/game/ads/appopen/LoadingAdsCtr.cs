namespace Tarrowfell.Ads;

/// <summary>Told whether a rewarded ad became ready in time.</summary>
public delegate void onSHowPgr(bool isReady);

/// <summary>An overlay that waits up to three seconds for a rewarded ad. It switches its parent on and off with itself.</summary>
public sealed class LoadingAdsCtr : Component
{
    private const float Patience = 3;

    private onSHowPgr? _cb;

    public static LoadingAdsCtr Create() =>
        Ui.Backdrop().With(Ui.Spinner(88)).Hidden().As(new LoadingAdsCtr());

    public void showPgr(onSHowPgr? cb)
    {
        _cb = cb;
        Switch(true);
    }

    protected override void OnEnable() => StartRoutine(GiveUpInTime());

    protected override void Update()
    {
        if (AdsHelper.Existing?.isGift4Show(true) == true)
            Finish(true);
    }

    private IEnumerable<Wait> GiveUpInTime()
    {
        yield return Wait.Seconds(Patience);
        Finish(false);
    }

    private void Finish(bool isReady)
    {
        var callback = _cb;
        _cb = null;
        Switch(false);
        callback?.Invoke(isReady);
    }

    private void Switch(bool on)
    {
        Node.SetActive(on);
        Node.Parent?.SetActive(on);
    }
}
