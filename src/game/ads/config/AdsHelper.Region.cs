namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    /// <summary>The built-in unit of the plugin's app-open ad.</summary>
    public string OpenAdIdAndroid = "";

    /// <summary>The configurations of this run by country code.</summary>
    public Dictionary<string, ObjectAdsCf> adsConfigAllRegion { get; } = [];

    public ObjectAdsCf currConfig { get; private set; } = new(ObjectAdsCf.DefaultRegion);

    /// <summary>Early levels take their interstitials from the plugin's still-picture unit.</summary>
    public bool isChangeToStaticAds { get; private set; }

    /// <summary>Puts the configuration of the player's country in force, and stores it for the next launch.</summary>
    public void configWithRegion()
    {
        var device = GameHelper.Instance;
        Log.Info($"mysdk: ads helper cf ads={device.countryCode}");
        if (!adsConfigAllRegion.TryGetValue(device.countryCode, out var chosen))
        {
            Log.Info("mysdk: ads helper cf2 ads=default");
            chosen = adsConfigAllRegion.GetValueOrDefault(ObjectAdsCf.DefaultRegion, currConfig);
        }
        currConfig = chosen;
        chosen.saveAllConfig();
        reinit();
        initECPMFloorAdMobMy();
        if (chosen.OpenAdShowat == -1)
            return;

        var unitId = Prefs.GetString(AdsBase.UnitKey(NetworkCode.Plugin, "open"), OpenAdIdAndroid);
        device.configAppOpenAd(
            chosen.OpenAdShowtype,
            chosen.OpenAdShowat,
            chosen.OpenAdIsShowFirstOpen,
            chosen.OpenAdDelTimeOpen,
            unitId
        );
        if (isDisableAds(AdKind.Banner))
            hideBanner(0);
    }

    private void initECPMFloorAdMobMy()
    {
        adsAdmobMy?.initBanner();
        adsAdmobMy?.initFull();
        adsAdmobMy?.initGift();
    }

    private void checkStaticAdsFull(int lv)
    {
        var mayEnter =
            currConfig.fullLoadAdsMobStatic == 1 && adsAdmobMy is { isEnable: true, HasStaticUnit: true };
        var isStatic = lv <= currConfig.cfLvStaticAds && (isChangeToStaticAds || mayEnter);
        if (isStatic == isChangeToStaticAds)
            return;
        isChangeToStaticAds = isStatic;
        initListFull();
    }
}
