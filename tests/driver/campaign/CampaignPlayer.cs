namespace Tarrowfell.Driver;

/// <summary>
/// Plays the campaign by the pointer and the keys alone, from wherever the game is. It follows the tutorial's hand,
/// closes every offer, declines each revive, and claims nothing but what battles pay.
/// </summary>
public sealed class CampaignPlayer(GameDriver game)
{
    private const int MostPressesOnTheWay = 60;
    private const float Glance = 0.3f;

    /// <summary>The share of a boss's warnings that it heeds.</summary>
    private const float Alertness = 0.6f;

    private static readonly string[] WaysOut = ["NoThanks", "Continue", "Close", "Back"];

    private readonly Random lapses = new(game.Options.Seed);

    public int MostTries { get; init; } = 10;

    /// <summary>Without it the hero gets only what the tutorial insists on.</summary>
    public bool Improves { get; init; } = true;

    private static bool IsInBattle =>
        GameManager.Instance.curGame is not null && !Autopilot.IsOver && !PopupManager.HasPopup();

    /// <summary>Plays each level up to the last one, or to the first that it cannot win.</summary>
    public IEnumerable<LevelRecord> PlayTo(int lastLevel)
    {
        for (var level = GameRes.GetLevel(Level_type.Normal); level <= lastLevel; level++)
        {
            var record = Try(level, 1);
            while (!record.IsWon && record.Tries < MostTries)
                record = Try(level, record.Tries + 1);
            yield return record;
            if (!record.IsWon)
                yield break;
        }
    }

    private LevelRecord Try(int level, int tries)
    {
        if (Improves && PrefsUtil.TutorialStep == TutorialSteps.Done)
        {
            FindWay(() => game.Reachable("Merge") is not null, "Upgrade", "Equipment");
            new Outfitter(game).Improve();
        }
        FindWay(() => IsInBattle, "Fight", "Play", "Next", "Restart");
        if (LevelManager.Instance.stage != level)
            throw new DriverException($"The menus led to level {LevelManager.Instance.stage}, not {level}.");
        return Fight(level, tries);
    }

    private LevelRecord Fight(int level, int tries)
    {
        var (gold, crystals) = (GameRes.getRes(RES_type.GOLD), GameRes.getRes(RES_type.CRYSTAL));
        var (start, lowestHealth) = (game.Clock.GetUtcNow(), 1f);
        var hero = PlayerController.Instance!;
        new Autopilot(game) { Notices = () => lapses.NextSingle() < Alertness }.FightUntil(() =>
        {
            lowestHealth = MathF.Min(lowestHealth, hero.HealthMaxPlayer / hero.currentHealthMaxPlayer);
            return false;
        });
        var seconds = (float)(game.Clock.GetUtcNow() - start).TotalSeconds;
        game.PlayUntil(() => PopupManager.HasPopup<SystemWin>() || PopupManager.HasPopup<SecondChanceUI>());
        var isWon = PopupManager.HasPopup<SystemWin>();
        var stats = InfoPlayerData.Instance;
        return new(
            level,
            tries,
            isWon,
            seconds,
            isWon ? lowestHealth : 0,
            stats.LvPlayer,
            stats.GetPower(),
            gold,
            crystals
        );
    }

    /// <summary>Until it has arrived, presses what the hand shows, else the first of the buttons in reach, else a way out.</summary>
    private void FindWay(Func<bool> hasArrived, params string[] buttons)
    {
        for (var presses = 0; presses < MostPressesOnTheWay; presses++)
        {
            game.Play(Glance);
            if (TutorialUI.IsPointing)
                game.FollowHand();
            else if (hasArrived())
                return;
            else if (
                buttons.Concat(WaysOut).Select(game.Reachable).OfType<Control>().FirstOrDefault() is { } next
            )
                game.Press(next);
        }
        var views = game.Live<BasePopup>().Select(popup => popup.GetType().Name);
        throw new DriverException($"No way to {buttons[0]} from [{string.Join(", ", views)}].");
    }
}
