/*
 * Brings a battle to a moment worth a picture, then plays briefly so that effects and screens can
 * settle. Some shots let the Autopilot fight until a condition holds. Others force the moment by
 * slaying foes or the hero, winning outright or cutting the clock short. Gear, levels and currency
 * are given before the event whose screen depends on them.
 */
namespace Tarrowfell.Workbench;

/// <summary>A battle, and the ways it ends.</summary>
internal static class BattleShots
{
    /// <summary>Where the item of each grade lies, clear of the hero and the controls.</summary>
    private static readonly float[] Places = [-7, -4.8f, -3.2f, -1.6f, 3.8f];

    [Shot("battle")]
    private static void Battle(GameDriver game)
    {
        game.StartBattle(7);
        // Stops in the thick of a fight: a combo of at least 3, with three or more living foes
        // nearer than 6.
        new Autopilot(game) { UsesSkills = false }.FightUntil(() =>
            ConfigManager.Instance.numberCombo >= 3
            && game.Live<Foe>().Count(foe => !foe.isdeath && foe.distance < 6) >= 3
        );
        game.Play(0.05f);
    }

    /// <summary>A fight beside an ad board, in each of the six lands.</summary>
    [Shot("battle-land", Count = 6)]
    private static void Land(GameDriver game, int land)
    {
        // Land counts from 0, so this is the seventh level of each land: 7 for the first,
        // TotalLevelInChap + 7 for the second.
        var stage = land * SelectMapUI.TotalLevelInChap + 7;
        game.AsVeteran(stage);
        new PlainPlayer().AdvanceTo(stage);
        game.StartBattle(stage);
        PlayerController.Instance!.Node.Position = new Vector2(8, Arena.GroundY);
        game.Play(8);
        game.Tap(Key.J);
        game.Play(0.3f);
    }

    [Shot("battle-boss-mode")]
    private static void BossMode(GameDriver game)
    {
        new PlainPlayer().AdvanceTo(40);
        game.StartBattle(7, BattleMode.Boss);
        // Both must hold at once: less than 75 left on the clock, and a danger zone in play.
        new Autopilot(game).FightUntil(() =>
            UIInGame.Instance!.timePlaySurvivo < 75 && game.Live<DangerZone>().Any()
        );
        game.Play(0.6f);
    }

    [Shot("battle-boss-entrance")]
    private static void BossEntrance(GameDriver game)
    {
        game.StartBattle(4);
        // Nothing but the boss's arrival ends this loop. Foes are slain again before every frame,
        // because new ones can come until then.
        while (!game.Live<BossController>().Any())
        {
            game.SlayFoes();
            game.Frame(0.1f);
        }
        game.Play(2.8f);
    }

    [Shot("battle-drops")]
    private static void Drops(GameDriver game)
    {
        var root = game.StartEmptyBattle(100).Node;
        // Places has five entries, so there can be at most five grades. Coins and gems take turns
        // from x 1.2 in steps of 0.4, and for five grades end at 2.8, in the gap between the items
        // at -1.6 and 3.8.
        for (var grade = 0; grade < Theme.Grades.Count; grade++)
        {
            var item = Templates
                .Load(ItemDropController.TemplatePath)
                .Spawn(root, new Vector2(Places[grade], 0))
                .Get<ItemDropController>();
            (item.typesItemDrop, item.numberColor) = (grade, grade);
            Templates
                .Load(grade % 2 == 0 ? CoinGamePlay.CoinPath : CoinGamePlay.GemPath)
                .Spawn(root, new Vector2(1.2f + 0.4f * grade, 0));
        }
        game.Play(1.5f);
    }

    [Shot("battle-revive")]
    private static void Revive(GameDriver game)
    {
        game.StartBattle();
        // Added before the hero falls, so that the second-chance screen opens with the crystals
        // already owned.
        GameRes.AddRes(RES_type.CRYSTAL, 45, "shot");
        game.SlayHero<SecondChanceUI>();
        game.Play(2.5f);
    }

    [Shot("battle-win")]
    private static void Win(GameDriver game)
    {
        game.StartBattle(12, diff: ELevelDiff.NORMAL);
        // One item of each grade goes into the battle's drops before the win, while the result
        // screen can still pick them up.
        for (var grade = 0; grade < Theme.Grades.Count; grade++)
            InventoryData.ItemDropsInGamePlay.Add(ItemManager.GetItem(grade, grade, grade)!);
        game.WinBattle();
        game.Play(1.5f);
    }

    [Shot("battle-lose")]
    private static void Lose(GameDriver game)
    {
        game.StartBattle(7);
        game.Press(game.SlayHero<SecondChanceUI>().noThanks);
        game.Play(1);
    }

    [Shot("battle-time-up")]
    private static void TimeUp(GameDriver game)
    {
        game.StartBattle(7, BattleMode.Boss);
        game.Play(1);
        // Leaves a tenth of a second on the clock, so the defeat comes by the game's own timeout.
        UIInGame.Instance!.timePlaySurvivo = 0.1f;
        game.WaitFor<SystemLose>();
        game.Play(1);
    }
}
