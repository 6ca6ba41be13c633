namespace Tarrowfell.Services;

public sealed partial class GameHelper
{
    private static readonly (int Amplitude, int Milliseconds)[] Vibrations =
    [
        (100, 200),
        (-1, 70),
        (-1, 60),
        (-1, 50),
        (70, 40),
        (85, 55),
        (100, 70),
    ];

    /// <summary>Offers a review of the game, or says that there is nowhere to give one.</summary>
    public void rate() => SayWhenNoPage(appReview(), "Rate_no_page");

    /// <summary>
    /// Tells the player, by the text of <paramref name="key"/>, that a page could not be opened, so that a press on
    /// its button is never met by nothing.
    /// </summary>
    public void SayWhenNoPage(bool opened, string key)
    {
        if (!opened)
            PopupManager.Instance.ShowToast(MutilLanguage.getStringWithKey(key));
    }

    /// <returns>False when the device has no review to offer or the call failed.</returns>
    public bool appReview()
    {
        try
        {
            return GameHelperAndroid.appReview();
        }
        catch (Exception error)
        {
            SdkUtil.LogCaught(error);
            return false;
        }
    }

    /// <returns>False when there is no such page or nothing could open it.</returns>
    public bool gotoStore(string idapp) => gotoLink(IDevice.StoreScheme + idapp);

    /// <summary>The address may come from outside: the device opens only web addresses and store pages.</summary>
    /// <returns>False when it is refused or nothing could open it.</returns>
    public bool gotoLink(string url) => PlatformServices.Current.Device.Open(url);

    /// <summary>Opens the link when there is one of a believable length, else the store page.</summary>
    /// <returns>False when the one that it chose could not be opened.</returns>
    public bool GoToLinkOrStore(string link, int shortestLink, string idapp) =>
        link.Length >= shortestLink ? gotoLink(link) : gotoStore(idapp);

    public string getlinkStore() => IDevice.StoreScheme + AppConfig.PackageId;

    public string getlinkHttpStore() => GameSettings.Current.StorePageOf(AppConfig.PackageId);

    public void Vibrate(int type)
    {
        if (Prefs.GetInt("key_config_vibrate", 1) == 0)
            return;
        var (amplitude, milliseconds) = type >= 0 && type < Vibrations.Length ? Vibrations[type] : (60, 35);
        GameHelperAndroid.Vibrate(amplitude, milliseconds);
    }

    public int getFreeMem() => GameHelperAndroid.getFreeMem();

    public void pushNotify(int when, string title, string msg) =>
        Log.Info($"mysdk: pushNotify when={when}, title={title}, msg={msg}");
}
