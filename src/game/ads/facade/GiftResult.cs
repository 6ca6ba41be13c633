namespace Tarrowfell.Ads;

/// <summary>The answers of <see cref="AdsHelper.showGift"/>.</summary>
public static class GiftResult
{
    public const int Shown = 0;

    /// <summary>Today's allowance is used up, or the last rewarded ad was too recent.</summary>
    public const int NotNow = -1;
    public const int NoneReady = -2;
    public const int Busy = -3;
    public const int SwitchedOff = -4;
}
