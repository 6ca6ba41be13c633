namespace Tarrowfell.Meta;

/// <summary>The settings popup, which is the battle's pause popup too.</summary>
public sealed partial class SettingUI : SingletonPopup<SettingUI>
{
    /// <summary>Off and on for sound, then for music, then for vibration.</summary>
    public required Sprite[] iconSpr;

    /// <summary>The title.</summary>
    public required Label tileText;
    public required Button btSound;
    public required Button btMusic;
    public required Button btVibrate;
    public required Button btHome;
    public required Button btRestart;
    public required Button btResume;
    public required Button btRestore;
    public required Button btRate;

    /// <summary>The makers' other games, beside the switches outside battle.</summary>
    public required ListOtherGame otherGames;

    public bool isPauseGame { get; private set; }

    private static bool IsAndroid => PlatformServices.Current.Device.PlatformName == "Android";

    public override void SetupUI()
    {
        base.SetupUI();
        BindToggle(btSound, () => PrefsUtil.Sound = !PrefsUtil.Sound);
        BindToggle(btMusic, () => PrefsUtil.Music = !PrefsUtil.Music);
        BindToggle(btVibrate, () => PrefsUtil.Vibrate = !PrefsUtil.Vibrate);
        btHome.Clicked += GoHome;
        btRestart.Clicked += Restart;
        btResume.Clicked += OnCloseClick;
        btRestore.Clicked += () => InappHelper.Instance.RestorePurchases();
        btRate.Clicked += () => GameHelper.Instance.rate();
    }

    public void SetupUI(bool isPause)
    {
        isPauseGame = isPause;
        tileText.SetText(isPause ? "Pause" : "Setting");
        btHome.SetActive(isPause);
        btRestart.SetActive(isPause);
        btResume.SetActive(isPause);
        btRate.SetActive(!isPause);
        btRestore.SetActive(!isPause && !IsAndroid);
        btRate.Node.LocalPosition = new Vector2(0, IsAndroid ? -100 : -80);
        ShowOtherGames(!isPause);
        ShowToggles();
    }

    public override void Hide()
    {
        isPauseGame = false;
        ShowOtherGames(false);
        base.Hide();
        Time.Scale = 1;
        if (LevelManager.Instance.IsPause())
            LevelManager.Instance.SetGameState(GameState.PLAYING);
    }

    // Every frame, since whatever else froze the game for a while sets it going again.
    protected override void Update()
    {
        if (isPauseGame)
            Time.Scale = 0;
    }

    private void BindToggle(Button button, Action invert) =>
        button.Clicked += () =>
        {
            invert();
            ShowToggles();
        };

    // Hidden between shows, so that the list moves on once each time that it appears, and takes no room without a game.
    private void ShowOtherGames(bool show)
    {
        otherGames.SetActive(show);
        if (!otherGames.obList.Active)
            otherGames.SetActive(false);
    }

    private void ShowToggles()
    {
        btSound.Node.Get<Image>().Sprite = iconSpr[PrefsUtil.Sound ? 1 : 0];
        btMusic.Node.Get<Image>().Sprite = iconSpr[PrefsUtil.Music ? 3 : 2];
        btVibrate.Node.Get<Image>().Sprite = iconSpr[PrefsUtil.Vibrate ? 5 : 4];
    }

    private void Restart()
    {
        GameManager.Instance.LoadGame();
        Interstitial.Request("restart");
        Hide();
    }

    private void GoHome()
    {
        Hide();
        MainMenu.ReturnFromBattle();
        BattleBanner.Hide();
        Interstitial.Request("home");
    }
}
