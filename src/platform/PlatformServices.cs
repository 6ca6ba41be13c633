namespace Tarrowfell.Platform;

/// <summary>The outside services of one run, each behind its contract. The launcher chooses them.</summary>
public sealed record PlatformServices
{
    public static PlatformServices Current => PerRun.Get<PlatformServices>();

    public required IDevice Device { get; init; }

    /// <summary>Null where the device plugin has no app-open ad.</summary>
    public IAppOpenAds? AppOpenAds { get; init; }

    public required AdNetworks Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>A second record of the game's events, which is ready from the first moment.</summary>
    public required IEventSink EngineAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IPushMessaging PushMessaging { get; init; }

    public required IStore Store { get; init; }

    /// <summary>The local form of every service, for the current run.</summary>
    public static PlatformServices Local(GameSettings settings, HostSystem host) =>
        new()
        {
            Device = new LocalDevice(settings, host),
            AppOpenAds = new LocalAppOpenAds(),
            Ads = AdNetworks.Local(),
            Analytics = new LocalAnalytics("analytics"),
            EngineAnalytics = new LocalAnalytics("engine"),
            Attribution = new LocalAttribution(settings.Attribution.ConversionData),
            RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig),
            PushMessaging = new LocalPushMessaging(),
            Store = new LocalStore(),
        };
}
