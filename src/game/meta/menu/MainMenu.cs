namespace Tarrowfell.Meta;

/// <summary>The hub between battles. It is made anew after each, which brings back its music and the daily check.</summary>
public sealed partial class MainMenu : SingletonScreen<MainMenu>
{
    private const int FirstSpinLevel = 3;
    private const int FirstDailyLevel = 4;
    private const int StartGold = 500;
    private const string StartGoldKey = "start_gold_given";

    public required Label txtLevel;
    public required SoundClip[] AudioClipClip;
    public required ParticleEmitter FX_Confeti;

    /// <summary>These stand in the place of their buttons until the campaign has opened them.</summary>
    public required Widget lockSpin;
    public required Widget lockDailyGift;

    /// <summary>The index of the music that is playing.</summary>
    public int randomMusic { get; private set; }

    private static int CampaignLevel => GameRes.GetLevel(Level_type.Normal);

    /// <summary>Ends the battle, if there is one, and shows the menu.</summary>
    public static void ReturnFromBattle()
    {
        GameManager.Instance.UnLoadGame();
        ScreenManager.ShowScreen<MainMenu>();
    }

    public override void SetupUI()
    {
        base.SetupUI();

        // Whatever fails here, the player must be left with buttons that work.
        UIExtensions.Try(() =>
        {
            StartMusic();
            Time.Scale = 1;
            InfoPlayerData.Instance.SetInfoPlayer();
            CheckDaily();
        });
        BindButtons();
        foreach (var offer in promoData)
            offer.showButton.Clicked += () => PromoManager.Instance.ShowPopupPromo(offer.type);

        // Once only: the step stays at its start for as long as the player quits without playing.
        if (PrefsUtil.TutorialStep == TutorialSteps.Play && Prefs.GetInt(StartGoldKey) == 0)
        {
            Prefs.SetInt(StartGoldKey, 1);
            GameRes.AddRes(RES_type.GOLD, StartGold, "", true);
        }
        Refresh();
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        Open(btSpin, lockSpin, CampaignLevel >= FirstSpinLevel);
        Open(btDailyGift, lockDailyGift, CampaignLevel >= FirstDailyLevel);

        // The menu is made anew after each battle, and must not bring back a gift that can never be claimed.
        if (DailyManager.totalDayLogin > GiftDays)
            btDailyGift.SetActive(false);
        CheckTutorial();
        if (CampaignLevel == FirstDailyLevel)
            CheckDaily();
        Refresh();
    }

    /// <summary>Celebrates a new character.</summary>
    public void PlayFX()
    {
        FX_Confeti.Play();
        AudioController.Instance.SoundUnlockSkin();
    }

    // The hand comes back when a popup that took its place has closed.
    protected override void Update()
    {
        if (!PopupManager.HasPopup())
            CheckTutorial();
    }

    private static void Open(Button button, Widget padlock, bool isOpen)
    {
        button.SetActive(isOpen);
        padlock.SetActive(!isOpen);
    }

    private void StartMusic()
    {
        ConfigManager.Instance.isMSGamePlay = false;
        randomMusic = Rng.Index(AudioClipClip.Length);
        var source = AudioController.Instance.BGmusic;
        source.Clip = AudioClipClip[randomMusic];
        source.Play();
    }

    private void CheckTutorial()
    {
        if (PrefsUtil.TutorialStep == TutorialSteps.OpenEquipment)
            PrefsUtil.TutorialStep = TutorialSteps.LevelUp;

        // The win popup leads on to the spin, unless it came up too late to see which level was won.
        if (PrefsUtil.TutorialStep == TutorialSteps.WinAgain && CampaignLevel >= FirstSpinLevel)
            PrefsUtil.TutorialStep = TutorialSteps.Spin;
        var target = PrefsUtil.TutorialStep switch
        {
            TutorialSteps.Play or TutorialSteps.WinAgain => btnPlay,
            <= TutorialSteps.LastAmongGear => btnBag,
            TutorialSteps.Spin when btSpin.Node.Active => btSpin,
            _ => null,
        };
        if (target is not null)
            TutorialUI.PointAt(target, overlay: false);
    }
}
