/*
 * Prepares the plugin for notifications on every call, then hands over the shipped schedule only
 * if its version is higher than the stored one.
 */
namespace Tarrowfell.Services;

/// <summary>Hands the shipped notification schedule to the device plugin, once for each version of it.</summary>
public static class LocalNotifications
{
    private const string VersionKey = "mem_ver_data_noti";

    public static void SetUp()
    {
        GameHelperAndroid.setupEnviromentNotify(typeof(TarrowfellGame).FullName!, "app_icon");
        const string Asset = "LocalNotify/Android/dataNotify";
        if (Assets.Text(Asset) is not { } text)
            return;
        var schedule = StrictJson.Parse<NotifyObject>(text, Asset);
        if (schedule.ver <= Prefs.GetInt(VersionKey))
            return;
        // With 3 stored, version 3 stops above and 4 gets here. An empty schedule also uses up its
        // version.
        Prefs.SetInt(VersionKey, schedule.ver);
        if (schedule.data2String() is { Length: > 0 } notifications)
            GameHelperAndroid.setupLocalNotifyNotify(notifications);
    }
}
