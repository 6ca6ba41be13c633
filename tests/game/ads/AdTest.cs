using System.Text.Json;

namespace Tarrowfell.Tests.Ads;

/// <summary>A game whose ads stay up until the test closes them, with a record of what the networks were asked for.</summary>
public abstract class AdTest : IDisposable
{
    protected const string MediationFull = "test-mediation-interstitial";
    protected const string MediationGift = "test-mediation-rewarded";
    protected const string MediationBanner = "test-mediation-banner";
    protected const string PluginFull = "ca-app-pub-test/plugin-interstitial";
    protected const string PluginSplash = "ca-app-pub-test/plugin-splash";
    protected const string PluginGift = "ca-app-pub-test/plugin-rewarded";
    protected const string PluginBanner = "ca-app-pub-test/plugin-banner";
    protected const string LowFull = "ca-app-pub-test/plugin-low-interstitial";
    protected const string LowBanner = "ca-app-pub-test/plugin-low-banner";
    protected const string OwnUnit = "ca-app-pub-test/app-open";
    protected const string AdvertiserPage = "https://advertiser.example/";

    private GameDriver? game;
    private ReportingMediation? mediation;

    protected static AdsHelper Ads => AdsHelper.Instance;

    protected GameDriver Game =>
        game ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>What the callback of <see cref="Gift"/> and <see cref="Full"/> has received.</summary>
    protected List<AD_State> States { get; } = [];

    /// <summary>The units that loads were asked for, in order.</summary>
    protected List<string> Requests { get; } = [];

    /// <summary>Units that do something other than fill.</summary>
    protected Dictionary<string, UnitBehaviour> Units { get; } = [];

    protected string Locale { get; set; } = "en-US";

    /// <summary>The remote configuration, with the keys as members.</summary>
    protected object Remote { get; set; } = new { };

    /// <summary>The mediation SDK of the run that is going.</summary>
    protected ReportingMediation Mediation =>
        mediation ?? throw new InvalidOperationException("The game has not been started.");

    protected string? ShownUnit => Game.AdOnScreen()?.UnitId;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches with some stored values, and plays until the networks have had time to load.</summary>
    protected void Start(params (string Key, object Value)[] stored)
    {
        Launch(stored);
        Game.PastSplash();
    }

    /// <summary>As <see cref="Start"/>, with app-open ads allowed from the first launch and level.</summary>
    protected void StartEligible(params (string, object)[] stored) =>
        Start([("cf_open_ad_showat", 1), ("cf_open_ad_level_show", 0), .. stored]);

    protected void Launch(params (string Key, object Value)[] stored)
    {
        game = new GameDriver(
            new DriverOptions
            {
                DismissesAds = false,
                Locale = Locale,
                Settings = $$"""
                {
                  "remoteConfig": "remote.json",
                  "storePageUrl": "https://store.example/?id=",
                  "ads": { "advertiserUrl": "{{AdvertiserPage}}" }
                }
                """,
                Prepare = () => Store(stored),
                Platform = Script,
            }
        );
        File.WriteAllText(Path.Combine(game.DataFolder, "remote.json"), JsonSerializer.Serialize(Remote));
    }

    protected void Restart(TimeSpan after = default)
    {
        Game.Restart(after);
        Game.PastSplash();
    }

    protected int Gift(int level = 5) => Ads.showGift(level, "shop", States.Add);

    protected int Full(int level = 5, bool duringPlay = false) =>
        Ads.showFull(false, level, duringPlay, false, "home", false, true, States.Add);

    /// <summary>Plays in long frames.</summary>
    protected void Pass(float seconds)
    {
        for (var frames = MathF.Round(seconds * 10); frames > 0; frames--)
            Game.Frame(0.1f);
    }

    /// <summary>Closes the ad that is up, and lets any gap pass and the networks load again.</summary>
    protected void DismissAndRest()
    {
        Assert.True(Game.DismissAd());
        Game.Clock.Advance(TimeSpan.FromMinutes(5));
        Pass(1);
    }

    protected void Message(string method, string text = "")
    {
        Assert.True(Scene.Game.SendMessage(NativeMessages.AdsReceiver, method, text));
        Game.Frame();
    }

    private static void Store((string Key, object Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            if (value is int number)
                Prefs.SetInt(key, number);
            else
                Prefs.SetString(key, (string)value);
        }
    }

    private PlatformServices Script(PlatformServices services)
    {
        LocalAdServer.Current.BehaviourOf = unit => Units.GetValueOrDefault(unit);
        LocalAdServer.Current.Requested += Requests.Add;
        mediation = new ReportingMediation(services.Ads.Mediation);
        return services with { Ads = services.Ads with { Mediation = mediation } };
    }
}
