namespace Tarrowfell.Meta;

/// <summary>The time that an offer has left.</summary>
public static class Countdown
{
    /// <summary>Nothing or less for an offer that has run out or never started.</summary>
    public static TimeSpan Left(PromoType kind, long showTime)
    {
        // A start that lies ahead, after the clock was set back, must not show more than the offer's whole time.
        var now = SdkUtil.systemCurrentMiliseconds();
        var start = Math.Clamp(PromoManager.Instance.GetTimeRemain(kind), 0, now);
        return TimeSpan.FromSeconds(showTime) - TimeSpan.FromMilliseconds(now - start);
    }

    /// <summary>The two largest units. Padded, the last hour's minutes and seconds have two digits each.</summary>
    public static string Text(TimeSpan left, bool padded) =>
        left switch
        {
            { Days: > 0 } => $"{left.Days}d:{left.Hours}h",
            { Hours: > 0 } => $"{left.Hours}h:{left.Minutes}m",
            _ when padded => $"{left.Minutes:00}:{left.Seconds:00}",
            _ => $"{left.Minutes}:{left.Seconds}",
        };
}
