namespace Tarrowfell.Ads;

/// <summary>The kinds of ad that a region can switch off; each is the number of its bit in the mask.</summary>
public static class AdKind
{
    public const int Banner = 0;
    public const int Interstitial = 1;
    public const int Rewarded = 2;
}
