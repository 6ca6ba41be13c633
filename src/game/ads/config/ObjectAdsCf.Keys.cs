/*
 * Ties the fields of a region's configuration to their stored keys, defaults, remote keys, units
 * and parsers. The tables are grouped by the remote object or the save method that uses them, and
 * the load, copy, save and read methods walk them instead of naming fields. Within a table the
 * order counts, because a text's parser may use a number that was set just before it. A field that
 * is missing here is not handled by those walks.
 */
namespace Tarrowfell.Ads;

public sealed partial class ObjectAdsCf
{
    public const string OpenTypeKey = "cf_open_ad_type";
    public const string OpenFromLaunchKey = "cf_open_ad_showat";
    public const string OpenFirstKey = "cf_open_ad_show_firstopen";
    public const string OpenFromLevelKey = "cf_open_ad_level_show";
    /// <summary>
    /// No rule has this key. saveAllConfig writes it by hand, and showBanner reads it straight from
    /// the preferences, not from a region's object.
    /// </summary>
    public const string BannerApiLevelKey = "android_build_ver_show_bn";

    /// <summary>
    /// Turns remote seconds into the milliseconds that the fields hold.
    /// </summary>
    private const int Seconds = 1000;

    /// <summary>
    /// Where two names are given, the first is the stored key and the second the remote one; they
    /// can differ by a single letter, as cf_open_ad_type and cf_open_ad_typen do. The default
    /// applies when nothing is stored under the key.
    /// </summary>
    private static readonly Number[] GeneralNumbers =
    [
        new(c => ref c.maskAdsStatus, "cf_mask_ads_status", AppConfig.DefaultAdMask, "maskAdsStatus"),
        new(c => ref c.OpenAdShowtype, OpenTypeKey, 4, "cf_open_ad_typen"),
        new(c => ref c.OpenAdShowat, OpenFromLaunchKey, 2),
        new(c => ref c.OpenAdIsShowFirstOpen, OpenFirstKey, 0),
        new(c => ref c.OpenAdDelTimeOpen, "cf_open_ad_deltime", 30),
        new(c => ref c.OpenadLvshow, OpenFromLevelKey, AppConfig.DefaultOpenAdLevel),
        new(c => ref c.OpenAdTimeWaitShowFirst, "cf_open_ad_wait_first", 60),
        new(c => ref c.cfLvStaticAds, "cf_lv_static_ads", 0),
        new(c => ref c.typeMyopenAd, "cf_type_myopenad", 0),
        new(c => ref c.stateShowAppLlovin, "cf_state_show_applovin", 0),
        new(c => ref c.levelShowAppLovin, "lv_show_apploovin", 10),
        new(c => ref c.tryloadApplovin, "cf_try_reload_applovin", 1),
        new(c => ref c.loadOtherWhenLoadedApplovinButNotReady, "cf_load_other_max_loaded", 0),
    ];

    /// <summary>
    /// These texts have no parser and are kept as they come. They are not among RegionRules, since
    /// they arrive in a remote object of their own, which ReadFloors reads.
    /// </summary>
    private static readonly Text[] Floors =
    [
        new(c => ref c.stepFloorECPMBanner, "conf_banner_floor_ecpm", "", "cf_banner"),
        new(c => ref c.stepFloorECPMFull, "conf_full_floor_ecpm", "", "cf_full"),
        new(c => ref c.stepFloorECPMGift, "conf_gift_floor_ecpm", "", "cf_gift"),
    ];

    /// <summary>
    /// The number must stay before the text: parSerStepBN calls changeTypeBanner, which tests
    /// isChangeBNStatic. In the other order the step would be parsed against the previous value.
    /// </summary>
    private static readonly Rule[] BannerRules =
    [
        new Number(c => ref c.isChangeBNStatic, "cf_change_bn_sta", 0, "bn_change_static"),
        new Text(
            c => ref c.stepShowBanner,
            "cf_step_banner",
            AppConfig.DefaultBannerStep,
            "step_show_banner",
            c => c.parSerStepBN
        ),
    ];

    /// <summary>
    /// Both times arrive in seconds and are held in milliseconds, but they are stored differently:
    /// a remote 45 is saved as 45 for fullTimeStart and as 45000 for fullDeltatime. Changing a
    /// StoredUnit would misread values already on devices. The interval text is saved from its
    /// parsed list, so pieces that the parser dropped are not written back.
    /// </summary>
    private static readonly Rule[] FullRules =
    [
        new Number(c => ref c.fullTotalOfday, "cf_fullTotalOfday", 200, "fullTotalOfday"),
        new Number(c => ref c.fullLevelStart, "cf_fullLevelStart", 1, "fullLevelStart"),
        new Number(
            c => ref c.fullTimeStart,
            "cf_fullTimeStart",
            0,
            "fullTimeStart",
            Seconds,
            StoredUnit: Seconds
        ),
        new Number(c => ref c.fullDefaultNumover, "cf_fulldefaultnumover", 1, "defaultFullNumover"),
        new Number(c => ref c.fullDeltatime, "cf_fullDeltatime", 30_000, "fullDeltatime", Seconds),
        new Number(c => ref c.fullShowPlaying, "cf_fullShowPlaying", 0, "fullShowPlaying"),
        new Number(c => ref c.isLoadMaxLow, "cf_load_maxlow", 0, "loadMaxLow"),
        new Number(c => ref c.fullLoadAdsMobStatic, "cf_fullLoadAdsMobStatic", 0, "fullLoadAdsMobStatic"),
        new Text(
            c => ref c.intervalnumoverfull,
            "cf_fullNumover",
            "",
            "interval_showfull",
            c => c.parserIntervalnumoverfull,
            c => c.listIntervaltoString()
        ),
        new Text(
            c => ref c.stepShowFull,
            "cf_step_full",
            AppConfig.DefaultFullStep,
            "step_show_full",
            c => c.parSerStepFull
        ),
        new Text(
            c => ref c.excluseFullrunning,
            "cf_full_excluse_run",
            "",
            "fullExcluseRun",
            c => c.parSerExcluseFull
        ),
    ];

    /// <summary>
    /// Loaded, copied and saved with the rest, but received through ReadSecondTier and not with a
    /// region's main object.
    /// </summary>
    private static readonly Rule[] SecondTierRules =
    [
        new Number(c => ref c.full2LevelStart, "cf_full2LevelStart", 2000, "full2LevelStart"),
        new Number(c => ref c.full2Deltatime, "cf_full2Deltatime", 150_000, "full2Deltatime", Seconds),
        new Number(c => ref c.full2Numover, "cf_full2numover", 2, "full2Numover"),
        new Text(c => ref c.stepShowFull2, "cf_step_full2", "", "step_show_full2", c => c.parSerStepFull2),
    ];

    /// <summary>
    /// The default gap of 5000 is in stored milliseconds; a remote value of 5 means the same.
    /// </summary>
    private static readonly Rule[] GiftRules =
    [
        new Number(c => ref c.giftTotalOfday, "cf_giftTotalOfday", 200, "giftTotalOfday"),
        new Number(c => ref c.giftDeltatime, "cf_giftDeltatime", 5000, "giftDeltatime", Seconds),
        new Text(
            c => ref c.stepShowGift,
            "cf_step_gift",
            AppConfig.DefaultGiftStep,
            "step_show_gift",
            c => c.parSerStepGift
        ),
    ];

    /// <summary>No remote key sets it.</summary>
    private static readonly Number LoadStart = new(c => ref c.typeLoadStart, "cf_type_full_start", 1);

    /// <summary>
    /// Static fields are initialised in the order of the text, so this table and the next must stay
    /// below the ones they spread; above them they would meet null.
    /// </summary>
    private static readonly Rule[] RegionRules =
    [
        .. GeneralNumbers,
        .. BannerRules,
        .. FullRules,
        .. GiftRules,
    ];

    private static readonly Rule[] AllRules = [.. RegionRules, .. SecondTierRules, .. Floors, LoadStart];
}
