namespace Tarrowfell.Services;

public sealed partial class SDKManager
{
    private const int InterstitialWaitFrames = 90;

    // Frames left until the overlay that announces an interstitial hides by itself.
    private int isShowWaitShowfull;
    private PopupNoConnectionCtr? PopupLoseConnection;
    private PopupRateCtl? ratePopControl;
    private Node? PopupNotSupportIAP;
    private UpdateGameController? updateGameController;

    /// <summary>The shared wait overlay. Its second child says that an ad is coming; its parent holds the prompts.</summary>
    public required Node PopupShowFirstAds { get; init; }

    public required Node canvasUpdate { get; init; }

    /// <summary>The line of the wait overlay that says an ad is coming.</summary>
    public required Node waitText { get; init; }

    public void showWait4ShowFull()
    {
        isShowWaitShowfull = InterstitialWaitFrames;
        ShowWait(announcesAd: true);
    }

    public void closeWaitShowFull()
    {
        if (isShowWaitShowfull < 1)
            return;
        isShowWaitShowfull = 0;
        HideWait();
    }

    /// <summary>Shows the overlay until the caller hides it.</summary>
    public void showWaitCommon() => ShowWait(announcesAd: false);

    public void HideWait() => PopupShowFirstAds.SetActive(false);

    /// <summary>Whether the rate prompt is due at a level.</summary>
    public bool isShowRate(int level)
    {
        Log.Info($"aaaaa level={level}");
        return Prefs
            .GetString("mem_lv_showrate", AppConfig.DefaultRateLevels)
            .Split(',')
            .Contains($"{level}");
    }

    /// <summary>Shows the rate prompt, unless the player has answered it before.</summary>
    public bool showRate()
    {
        Log.Info("aaaaa showRate0");
        if (Prefs.GetInt("is_show_rate") == 1)
            return false;
        Log.Info("aaaaa showRate1");
        ratePopControl ??= MakePrompt("Popup/PopupRate").Get<PopupRateCtl>();
        ratePopControl.SetActive(true);
        return true;
    }

    /// <summary>False, with a prompt, when a seasoned player is offline. New players are always let through.</summary>
    public bool checkConnection(string? title, string? msg)
    {
        var isNewPlayer =
            Prefs.GetInt(LaunchCountKey) < Prefs.GetInt("cf_count_open_checkcon", 10)
            && GameRes.LevelCommon() < Prefs.GetInt("cf_lv_checkcon", 50);
        if (isNewPlayer || PlatformServices.Current.Device.IsOnline)
            return true;
        showPopupNotConnection(title, msg);
        return false;
    }

    public void showPopupNotConnection(string? title, string? msg)
    {
        PopupLoseConnection ??= MakePrompt("Popup/PopupNotConnection").Get<PopupNoConnectionCtr>();
        PopupLoseConnection.SetActive(true);
        PopupLoseConnection.show(title, msg);
    }

    public void showNotSupportIAP() =>
        (PopupNotSupportIAP ??= MakePrompt("Popup/PopupNotSupportIAP")).SetActive(true);

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        updateGameController ??= Templates
            .Load("Popup/PopupUpdate")
            .Spawn(canvasUpdate)
            .Get<UpdateGameController>();
        updateGameController.showUpdate(verup, status, gameid, link, title, des);
    }

    private Node MakePrompt(string template)
    {
        var prompt = Templates.Load(template).Spawn(PopupShowFirstAds.Parent!);
        if (SdkUtil.isiPad())
            prompt.Children[0].LocalScale = new Vector2(0.9f);
        return prompt;
    }

    private void ShowWait(bool announcesAd)
    {
        waitText.SetActive(announcesAd);
        PopupShowFirstAds.SetActive(true);
    }

    private void CountDownWaitOverlay()
    {
        if (isShowWaitShowfull >= 1 && --isShowWaitShowfull == 0)
            HideWait();
    }
}
