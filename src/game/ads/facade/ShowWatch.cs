namespace Tarrowfell.Ads;

/// <summary>The caller of the current show of one kind, and the checks that stand in for a report that never comes.</summary>
public sealed class ShowWatch
{
    private bool isSettled;

    public enum Check
    {
        None,
        Armed,

        /// <summary>The application went into the background while the check was armed.</summary>
        Interrupted,
    }

    public AdCallBack? Caller { get; set; }

    public Check Status { get; private set; }

    public void Begin() => (isSettled, Status) = (false, Check.Armed);

    public void End() => (isSettled, Status) = (true, Check.None);

    public void Report(AD_State state) => Caller?.Invoke(state);

    public void Interrupt()
    {
        if (Status == Check.Armed)
            Status = Check.Interrupted;
    }

    /// <summary>Tells the caller, once a show, that its end is overdue.</summary>
    public void ReportMissing()
    {
        if (isSettled)
            return;
        isSettled = true;
        Report(AD_State.AD_SHOW_MISS_CB);
    }

    public void ReportMissingIf(Check status)
    {
        if (Status != status)
            return;
        Status = Check.None;
        ReportMissing();
    }
}
