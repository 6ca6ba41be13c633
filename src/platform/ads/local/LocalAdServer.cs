namespace Tarrowfell.Platform;

/// <summary>Stands behind every local network: it decides how a request ends, and whose ad fills it.</summary>
public sealed class LocalAdServer
{
    public const float LoadSeconds = 0.4f;

    private const string NoFill = "No fill.";

    private int served;

    /// <summary>A load has been asked for; the argument is its unit id.</summary>
    public event Action<string>? Requested;

    public static LocalAdServer Current => PerRun.State<LocalAdServer>();

    public Func<string, UnitBehaviour> BehaviourOf { get; set; } = _ => UnitBehaviour.Fills;

    /// <summary>The network that the mediation SDK names as having filled an ad.</summary>
    public string FillingNetwork { get; set; } = "Test Network";

    /// <summary>The full-screen ad that is up.</summary>
    public FullScreenAd? Showing
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    internal static bool HasAdvertiserPage => GameSettings.Current.Ads.AdvertiserUrl.Length > 0;

    internal static void OpenAdvertiserPage()
    {
        if (HasAdvertiserPage)
            PlatformServices.Current.Device.Open(GameSettings.Current.Ads.AdvertiserUrl);
    }

    internal Creative NextCreative() => Creative.All[served++ % Creative.All.Count];

    /// <summary>Answers a moment later, on the main thread.</summary>
    internal void Load(string unitId, Action loaded, Action<string> failed)
    {
        Requested?.Invoke(unitId);
        var behaviour = BehaviourOf(unitId);
        if (behaviour != UnitBehaviour.SilentOnLoad)
            Later.OnMainThread(
                behaviour == UnitBehaviour.NoFill ? () => failed(NoFill) : loaded,
                LoadSeconds
            );
    }

    /// <summary>Puts up the ad that a unit has loaded; with no unit, the show fails.</summary>
    internal void Show(AdFormat format, string? unitId, ShowListener listener)
    {
        var behaviour =
            unitId is null || Showing is not null ? UnitBehaviour.FailsToShow : BehaviourOf(unitId);
        if (behaviour == UnitBehaviour.FailsToShow)
            Later.OnMainThread(() => listener.Failed("The ad cannot be shown."));
        else if (behaviour != UnitBehaviour.SilentOnShow)
            Showing = FullScreenAd.Show(format, unitId!, NextCreative(), listener);
    }
}
