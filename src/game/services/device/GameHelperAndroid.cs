/*
 * Passes the game's calls on to the current platform's device plugin and app-open ad service, and
 * keeps no state of its own. Some device values, such as the language, come back directly, while
 * the country and advertising identifier are only requested here. The ad service is optional, so
 * each call to it copes with its absence.
 */
namespace Tarrowfell.Services;

/// <summary>The game's calls into the device plugin. Late answers come as messages to <see cref="GameHelper"/>.</summary>
public static class GameHelperAndroid
{
    /// <summary>
    /// Looked up again at each use, so a change of the current platform services takes effect with
    /// the next call.
    /// </summary>
    private static IDevice Plugin => PlatformServices.Current.Device;

    /// <summary>
    /// Null where the platform offers no app-open ads; commands are then dropped and isOpenAdLoaded
    /// answers false.
    /// </summary>
    private static IAppOpenAds? AppOpenAds => PlatformServices.Current.AppOpenAds;

    public static void getCountryCode(bool isRequestPermission) =>
        Plugin.RequestCountryCode(isRequestPermission);

    public static string getLanguageCode() => Plugin.LanguageCode;

    public static void getAdsIdentify() => Plugin.RequestAdvertisingId();

    public static void Vibrate(int amply, int lenght) => Plugin.Vibrate(amply, lenght);

    public static bool appReview() => Plugin.RequestReview();

    public static void showCMP(bool istest) => Plugin.ShowConsentForm(istest);

    public static int getFreeMem() => Plugin.FreeMemoryMegabytes;

    public static void configAppOpenAd(
        int typeShow,
        int showAtOpen,
        int isShowFirst,
        int deltaTimeShow,
        string aid
    ) => AppOpenAds?.Configure(typeShow, showAtOpen, isShowFirst, deltaTimeShow, aid);

    /// <summary>
    /// Only 1 means removed: 0, 2 or -1 all pass false to the ad service.
    /// </summary>
    public static void setRemoveAds4OpenAds(int isRemove) => AppOpenAds?.SetAdsRemoved(isRemove == 1);

    public static void showAppOpenAd(bool isShowFirst) => AppOpenAds?.Show(isShowFirst);

    public static bool isOpenAdLoaded() => AppOpenAds?.IsLoaded ?? false;

    public static void setAllowShowOpen(bool isAllowShowOpenAd) => AppOpenAds?.SetAllowed(isAllowShowOpenAd);

    public static void setupEnviromentNotify(string nameAc, string nameIcon) =>
        Plugin.SetUpNotifications(nameAc, nameIcon);

    public static void setupLocalNotifyNotify(string dataNoti) => Plugin.ScheduleNotifications(dataNoti);

    /// <summary>The plugin cannot see other applications.</summary>
    public static bool checkPackageAppIsPresent(string pkg) => false;

    /// <summary>The plugin shares no files, so <paramref name="filePaths"/> is not used.</summary>
    public static void Share(
        string body,
        string subject,
        string? url,
        string[]? filePaths,
        string mimeType,
        bool chooser,
        string chooserText
    )
    {
        Log.Info("mysdk ShareAndroid 1");
        // An empty link is passed as null, so null is the one form for "no link". The chooser text
        // goes along only when a chooser is wanted, which makes null there mean sharing without
        // one.
        Plugin.Share(
            new ShareRequest(
                mimeType,
                subject,
                body,
                string.IsNullOrEmpty(url) ? null : url,
                chooser ? chooserText : null
            )
        );
        Log.Info(chooser ? "mysdk ShareAndroid 31" : "mysdk ShareAndroid 32");
    }
}
