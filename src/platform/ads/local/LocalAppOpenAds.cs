namespace Tarrowfell.Platform;

/// <summary>
/// The device plugin's app-open ad, over the <see cref="LocalAdServer"/>. When the window comes back from being
/// minimised it shows its own ad for show types 0 and 2, and otherwise asks the game for one.
/// </summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    private const string LaunchesKey = "device_launches";

    private readonly int launch = Prefs.GetInt(LaunchesKey) + 1;
    private Configuration? configuration;
    private DateTimeOffset lastAd = DateTimeOffset.MinValue;
    private bool isLoading;
    private bool isRemoved;
    private bool isAllowed = true;

    public LocalAppOpenAds()
    {
        Prefs.SetInt(LaunchesKey, launch);
        GameRun.Current.Restored += OnRestored;
    }

    public bool IsLoaded { get; private set; }

    private bool IsOn =>
        !isRemoved && configuration is { FromLaunch: > 0 } && launch >= configuration.FromLaunch;

    public void Configure(int showType, int showAtLaunch, int showFirst, int gapSeconds, string unitId)
    {
        configuration = new Configuration(showType, showAtLaunch, TimeSpan.FromSeconds(gapSeconds), unitId);
        Load();
    }

    public void SetAdsRemoved(bool removed) => isRemoved = removed;

    public void SetAllowed(bool allowed) => isAllowed = allowed;

    public void Show(bool isFirst)
    {
        if (!IsOn || !isAllowed || !IsLoaded)
            return;
        (IsLoaded, lastAd) = (false, Time.UtcNow);
        LocalAdServer.Current.Show(
            AdFormat.AppOpen,
            configuration!.UnitId,
            new ShowListener(OnDisplayed, _ => Load(), OnClosed)
        );

        void OnDisplayed()
        {
            if (isFirst)
                Send(NativeMessages.OwnOpenAd, NativeMessages.FirstOpenAdShown);
        }

        void OnClosed()
        {
            lastAd = Time.UtcNow;
            Send(NativeMessages.OwnOpenAd, NativeMessages.OpenAdClosed);
            Load();
        }
    }

    private static void Send(string message, string argument) =>
        Scene.Game.SendMessage(NativeMessages.AdsReceiver, message, argument);

    private void Load()
    {
        if (!IsOn || IsLoaded || isLoading)
            return;
        isLoading = true;
        LocalAdServer.Current.Load(
            configuration!.UnitId,
            () => (IsLoaded, isLoading) = (true, false),
            _ => isLoading = false
        );
    }

    private void OnRestored()
    {
        // Whoever left in the middle of an ad or a purchase comes back to that, and to no ad on top of it.
        if (!IsOn || !isAllowed || GameRun.Current.IsHeld || Time.UtcNow - lastAd < configuration!.Gap)
            return;
        if (configuration.ShowType is 0 or 2 && IsLoaded)
        {
            Show(isFirst: false);
            return;
        }
        Load();
        lastAd = Time.UtcNow;
        Send(
            configuration.ShowType is 0 or 2 ? NativeMessages.NoOwnOpenAd : NativeMessages.Returned,
            "restored"
        );
    }

    private sealed record Configuration(int ShowType, int FromLaunch, TimeSpan Gap, string UnitId);
}
