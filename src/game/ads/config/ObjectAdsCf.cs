namespace Tarrowfell.Ads;

/// <summary>One region's rules for ads. Their keys and defaults are in ObjectAdsCf.Keys.cs.</summary>
public sealed partial class ObjectAdsCf(string code)
{
    public const string DefaultRegion = "default";

    public readonly string countrycode = code;

    /// <summary>One bit for each <see cref="AdKind"/> that is on.</summary>
    public int maskAdsStatus = AppConfig.DefaultAdMask;

    /// <summary>The first-open ad is the plugin's for 0, 2 and 4, else an interstitial; 3 falls back on the plugin.</summary>
    public int OpenAdShowtype = 4;

    /// <summary>The launch from which app-open ads show; -1 leaves the plugin unconfigured.</summary>
    public int OpenAdShowat;

    /// <summary>1 tries a first-open ad as the splash ends; 2 goes on trying after it.</summary>
    public int OpenAdIsShowFirstOpen;

    /// <summary>Seconds between app-open ads.</summary>
    public int OpenAdDelTimeOpen;
    public int OpenadLvshow;

    /// <summary>Seconds that the start waits for the first-open ad.</summary>
    public int OpenAdTimeWaitShowFirst;

    /// <summary>Every so many app-open ads is an in-house one; 0 for none.</summary>
    public int typeMyopenAd;

    /// <summary>Not 0: a device with little memory takes its banners from the plugin.</summary>
    public int isChangeBNStatic;

    /// <summary>The lowest API level that shows banners. It is saved, but neither loaded nor copied.</summary>
    public int verShowBanner;

    public int fullTotalOfday;
    public int fullLevelStart;
    public int full2LevelStart;

    /// <summary>Milliseconds from the first launch to the first interstitial.</summary>
    public int fullTimeStart;

    /// <summary>Milliseconds between interstitials.</summary>
    public int fullDeltatime;
    public int full2Deltatime;
    public int fullShowPlaying;

    /// <summary>1 allows still-picture interstitials up to level <see cref="cfLvStaticAds"/>.</summary>
    public int fullLoadAdsMobStatic;
    public int cfLvStaticAds;

    /// <summary>Requests for each interstitial, at levels that no interval holds.</summary>
    public int fullDefaultNumover = 2;
    public int full2Numover = 2;
    public int isLoadMaxLow;
    public int typeLoadStart = 1;

    public int giftTotalOfday;

    /// <summary>Milliseconds between rewarded ads.</summary>
    public int giftDeltatime;

    /// <summary>The <see cref="HoldBack"/> that applies until level <see cref="levelShowAppLovin"/>.</summary>
    public int stateShowAppLlovin;
    public int levelShowAppLovin;

    /// <summary>How many ads <see cref="HoldBack.Discard"/> throws away for each load.</summary>
    public int tryloadApplovin;
    public int loadOtherWhenLoadedApplovinButNotReady;

    public string stepShowBanner = "";
    public string stepShowFull = "";
    public string stepShowFull2 = "";
    public string stepShowGift = "";
    public string intervalnumoverfull = "";
    public string excluseFullrunning = "";
    public string stepFloorECPMBanner = "";
    public string stepFloorECPMFull = "";
    public string stepFloorECPMGift = "";

    public List<int> bnStepShowCircle = [];
    public List<int> bnStepShowRe = [];
    public List<int> nativeStepShow = [];
    public List<int> fullStepShowCircle = [];
    public List<int> fullStepShowRe = [];
    public List<int> full2StepShowCircle = [];

    /// <summary>The networks whose interstitials may not interrupt a battle.</summary>
    public List<int> fullExcluseShowRunning = [];
    public List<int> giftStepShowCircle = [];
    public List<int> giftStepShowRe = [];
    public List<IntervalLevelShowfull> listIntervalShow = [];

    public int RequestsPerFull(int level) =>
        listIntervalShow
            .Find(interval => interval.startlevel <= level && level <= interval.endLevel)
            ?.deltal4Show
        ?? fullDefaultNumover;
}
