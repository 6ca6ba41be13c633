namespace Tarrowfell.Hero;

public sealed partial class ListChar
{
    /// <summary>Stands in the unlock button in place of the ad count while the next ad is held back.</summary>
    public required Component adWait;
    public required Label adWaitText;

    private int secondsShown;

    /// <summary>Right after a rewarded ad the next one is held back for a while; the unlock button waits it out.</summary>
    public bool IsWaitingForAd { get; private set; }

    // A press in that gap would only be answered by a toast that says no ad is ready, so the button shows a
    // countdown and takes no press until an ad may be shown again.
    protected override void Update()
    {
        var left = CostsCrystals ? TimeSpan.Zero : AdsHelper.Instance.GiftGapLeft;
        var seconds = (int)Math.Ceiling(left.TotalSeconds);
        if ((seconds > 0) != IsWaitingForAd)
        {
            (IsWaitingForAd, secondsShown) = (seconds > 0, 0);
            buyButton.Interactable = !IsWaitingForAd;
            adsOb.SetActive(!CostsCrystals && !IsWaitingForAd);
            adWait.SetActive(IsWaitingForAd);
        }
        if (IsWaitingForAd && seconds != secondsShown)
            adWaitText.SetFormatted("Ad_wait_x", secondsShown = seconds);
    }
}
