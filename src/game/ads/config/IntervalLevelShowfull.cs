namespace Tarrowfell.Ads;

/// <summary>How many requests make one interstitial within a range of levels, read from "start,end,requests".</summary>
public sealed class IntervalLevelShowfull
{
    public int startlevel;
    public int endLevel;

    /// <summary>-1 when the text was of no use.</summary>
    public int deltal4Show;

    public IntervalLevelShowfull(string data) => fromStringData(data);

    public void fromStringData(string data)
    {
        deltal4Show = -1;
        if (data.Split(',') is not [var start, var end, var requests])
            return;
        try
        {
            startlevel = int.Parse(start);
            endLevel = int.Parse(end);
            var threshold = int.Parse(requests);
            deltal4Show = startlevel < endLevel ? threshold : -1;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"mysdk: fromStringData ex={error.Message}");
        }
    }

    public override string ToString() => $"{startlevel},{endLevel},{deltal4Show}";
}
