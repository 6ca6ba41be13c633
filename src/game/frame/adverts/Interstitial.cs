namespace Tarrowfell.Frame;

/// <summary>The game's one way of asking for a full-screen ad between two things.</summary>
public static class Interstitial
{
    /// <summary>Whether one comes is up to the advertising rules.</summary>
    public static void Request(string placement) =>
        AdsHelper.Instance.showFull(false, GameRes.LevelCommon(), false, false, placement, false, true, null);
}
