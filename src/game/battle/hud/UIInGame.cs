/*
 * Keeps the labels, the gold counter and the mode clock of the battle screen up to date.
 * SetSkillPlayer resets the screen for a battle, after which SetWave and SetCoinText show its
 * progress. Update repeats early presses and runs the clock, and OnDisable ends the tweens, alerts
 * and masks. Survival and boss mode are timed: they show the clock instead of the gold and the
 * wave label, and write the wave into textStage.
 */
namespace Tarrowfell.Battle;

/// <summary>The battle's screen: the controls, the level and wave labels, the gold counter and the mode timer.</summary>
public sealed partial class UIInGame : SingletonScreen<UIInGame>
{
    private const int LevelsInChapter = SelectMapUI.TotalLevelInChap;
    private const int BossesInRound = 15;
    private const float SurvivalSeconds = 90;
    private const float BossModeSeconds = 120;
    private const float HurrySeconds = 10;

    /// <summary>The gold that the counter shows.</summary>
    private int dropCoin;
    private Tween? coinTw;

    public required Label textStage { get; init; }
    public required Label textWave { get; init; }
    public required Label textTime { get; init; }
    public required Label textCoinDrop { get; init; }
    public required Widget TimePlate { get; init; }
    public required Widget CoinPlate { get; init; }
    public required Image imgIcon { get; init; }

    /// <summary>The icons of normal play and of boss mode.</summary>
    public required Sprite[] icon { get; init; }

    /// <summary>Seconds left in survival or boss mode.</summary>
    public float timePlaySurvivo { get; set; } = 180;

    private static ConfigManager Battle => ConfigManager.Instance;

    private static bool IsTimed => Battle.isSurvival || Battle.isModeBoss;

    /// <summary>Readies the screen, which is kept between battles, for a new one.</summary>
    public void SetSkillPlayer(int typeOfWeapon, int skillUnlock)
    {
        // A press left over from the last battle must not fire in this one.
        earlyPress = null;
        ClearAlerts();
        SetSkills(typeOfWeapon, skillUnlock);
        // The stage counts from 1, the label from the levels before it. This must come before
        // SetWave, which overwrites the same label in a timed mode.
        SetStageLabel(LevelManager.Instance.stage - 1);
        systemJoytick.SetActive(true);
        imgIcon.Sprite = icon[Battle.isModeBoss ? 1 : 0];
        textWave.SetActive(!IsTimed);
        TimePlate.SetActive(IsTimed);
        CoinPlate.SetActive(!IsTimed);
        timePlaySurvivo = Battle.isModeBoss ? BossModeSeconds : SurvivalSeconds;
        Battle.Stop = false;
        SetWave(1);
        // Sets dropCoin to 0, so the count below does not run down from the last battle's gold.
        ShowCoins(0);
        SetCoinText(0);
        // Comes last, as it reads the text that the steps above have written.
        Herald.Open(textStage.Text);
    }

    public void SetWave(int wave)
    {
        if (IsTimed)
            textStage.SetText("wave_y", StateCapText.None, FormatText.F_Int, wave);
        else
            Write(textWave, "wave_y", $"{wave} / {Battle.DataInstace[LevelManager.Instance.stage].Length}");
        // The first wave is not called out, since Herald.Open has just announced the battle.
        if (wave > 1)
            Herald.Call((IsTimed ? textStage : textWave).Text);
    }

    public void SetCoinText(int coin)
    {
        // Two counts must not write the label at once. The new one starts from the gold shown: at
        // 40 on the way to 100, a new total of 120 counts from 40 to 120.
        coinTw?.Kill();
        coinTw = Node.TweenCount(dropCoin, coin, 0.35f, ShowCoins);
    }

    protected override void Update()
    {
        RepeatEarlyPress();
        RunModeTimer();
    }

    protected override void OnDisable()
    {
        coinTw?.Kill();
        ClearAlerts();
        ClearMasks();
    }

    private static void Write(Label label, string key, string value) =>
        label.SetText(key, StateCapText.None, FormatText.F_String, value);

    private void RunModeTimer()
    {
        if (!IsTimed || Battle.Stop || PlayerController.Instance is null)
            return;
        // Held at 0, so the clock never shows a negative time.
        timePlaySurvivo = MathF.Max(timePlaySurvivo - Time.Delta, 0);
        var seconds = (int)timePlaySurvivo;
        // Fractions are cut off: 89.4 seconds read 01:29.
        Write(textTime, "time_x", $"{seconds / 60:00}:{seconds % 60:00}");
        textTime.Color = timePlaySurvivo < HurrySeconds ? Theme.Danger : Theme.Text;
        if (timePlaySurvivo <= 0)
            LevelManager.Instance.OnTimeOut();
    }

    private void SetStageLabel(int levelsBefore)
    {
        // Past the last level the label counts bosses in rounds of 15, so a remainder of 14 gives
        // 15 and the next level 1 again. Before that, 0 levels give 1-1.
        if (levelsBefore >= LevelManager.MaxLevel)
            textStage.SetText(
                "boss_x",
                StateCapText.None,
                FormatText.F_Int,
                levelsBefore % BossesInRound + 1
            );
        else
            Write(
                textStage,
                "stage_x",
                $"{levelsBefore / LevelsInChapter + 1}-{levelsBefore % LevelsInChapter + 1}"
            );
    }

    /// <summary>
    /// Stores the amount along with showing it, so a later count starts from what is on screen.
    /// </summary>
    private void ShowCoins(int coins) => textCoinDrop.SetValue(dropCoin = coins);
}
