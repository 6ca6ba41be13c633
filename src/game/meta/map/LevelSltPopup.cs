namespace Tarrowfell.Meta;

/// <summary>Where the player chooses the difficulty of a campaign level, and starts it.</summary>
public sealed partial class LevelSltPopup : SingletonPopup<LevelSltPopup>
{
    /// <summary>The fight button's plates: locked and open.</summary>
    public required Sprite[] btSpr;
    public required BtnChooseDiff[] chooseDiff;
    public required Label coinText;

    /// <summary>The star that a first win earns.</summary>
    public required Label evolveText;
    public required Label gemText;
    public required Image goldTickIcon;
    public required Image evolveTickIcon;
    public required Image gemTickIcon;
    public required Button fightBtn;
    public required Label header;
    public required BackdropPicture scenery;

    /// <summary>The chapter, and the level as the map numbers it.</summary>
    public required Label place;

    public int thisLevel { get; private set; }

    public int diff { get; private set; }

    private static LevelManager Manager => LevelManager.Instance;

    private int Passed => Manager.DiffPassedLevel(thisLevel);

    /// <summary>What a press on a level of the map does.</summary>
    public static void Open(int level)
    {
        AudioController.Instance.SoundbuttonAll();
        ConfigManager.Instance.isSurvival = ConfigManager.Instance.isModeBoss = false;
        PopupManager.ShowPopup<LevelSltPopup>(overlay: true).Initialized(level);
    }

    public override void SetupUI()
    {
        fightBtn.Clicked += Fight;
        foreach (var (i, button) in chooseDiff.Index())
        {
            button.levelDiff = i + 1;
            button.Clicked += () => Select(button.levelDiff);
        }
        base.SetupUI();
    }

    /// <summary>Shows a level at the lowest difficulty that it has not been passed on.</summary>
    public void Initialized(int lvl)
    {
        thisLevel = lvl;
        header.SetFormatted("Level_Select_Title_x", lvl);
        scenery.Place = Region.OfLevel(lvl).Backdrop;
        var chapter = Chapter.Current.chapterDatas[Chapter.Current.IndexOf(lvl)];
        place.SetValue(
            $"{MutilLanguage.getStringWithKey(chapter.chapterName)} {StageController.NumberOf(lvl)}"
        );
        foreach (var (i, button) in chooseDiff.Index())
            button.SetLocked(Passed < i);
        Select(Math.Min(Passed + 1, (int)ELevelDiff.HARD));
    }

    private void Select(int difficulty)
    {
        diff = difficulty;
        fightBtn.Node.Get<Image>().Sprite = btSpr[Passed >= diff - 1 ? 1 : 0];
        foreach (var (i, button) in chooseDiff.Index())
            button.chooseBtn.SetActive(i == diff - 1);
        ShowReward(coinText, goldTickIcon, Manager.GetGoldWin(thisLevel, diff));
        ShowReward(gemText, gemTickIcon, Manager.GetGemWin(thisLevel, diff));
        ShowReward(evolveText, evolveTickIcon, 1);
    }

    private void ShowReward(Label text, Image tick, int amount)
    {
        var isWon = Passed >= diff;
        text.SetValue(isWon ? "" : amount);
        tick.SetActive(isWon);
    }

    private void Fight()
    {
        (Manager.stage, Manager.diff) = (thisLevel, (ELevelDiff)diff);
        GameManager.Instance.LoadGame();
        Hide();
        SelectMapUI.Instance?.Hide();
    }
}
