namespace Tarrowfell.Ads;

/// <summary>An action that waits in <see cref="AdsProcessCB"/>.</summary>
public sealed class AdsCBPro(Action? action, float tdl)
{
    public Action? cb { get; } = action;

    /// <summary>In milliseconds.</summary>
    public long timeDelay { get; } = (long)(tdl * 1000);

    public long tAddCb { get; } = SdkUtil.systemCurrentMiliseconds();

    public bool IsDue(long now) => timeDelay == 0 || now - tAddCb >= timeDelay;
}
