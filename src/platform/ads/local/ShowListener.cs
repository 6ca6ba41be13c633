namespace Tarrowfell.Platform;

/// <summary>Hears a show on the main thread: it fails, or it is displayed and later closed.</summary>
internal sealed record ShowListener(Action Displayed, Action<string> Failed, Action Closed)
{
    public Action? Clicked { get; init; }
    public Action? Rewarded { get; init; }
}
