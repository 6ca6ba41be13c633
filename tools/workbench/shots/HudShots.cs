/*
 * Brings battles to the moments when the interface changes: a running combo, a boss warning, a
 * dash. The fights are played by an autopilot until a condition holds, so the time taken may vary
 * but the state shown does not.
 */
namespace Tarrowfell.Workbench;

/// <summary>The battle's controls and labels, in each of their states.</summary>
internal static class HudShots
{
    [Shot("hud-fight")]
    private static void Fight(GameDriver game)
    {
        game.StartBattle(stage: 2);
        new Autopilot(game).FightUntil(() => ConfigManager.Instance.numberCombo >= 5);
        game.Hold(Key.D);
        game.Play(0.1f);
    }

    [Shot("hud-survival")]
    private static void Survival(GameDriver game)
    {
        game.StartBattle(3, BattleMode.Survival);
        new Autopilot(game).FightUntil(() => ConfigManager.Instance.numberCombo >= 8);
    }

    [Shot("hud-warning")]
    private static void Warning(GameDriver game)
    {
        game.StartBattle(stage: 4);
        new Autopilot(game).FightUntil(() => UIInGame.Instance!.WarningBoss.Active);
        // The fight stops as soon as the warning is up; this lets its animation run on.
        game.Play(3.6f);
    }

    [Shot("hud-dash")]
    private static void Dash(GameDriver game)
    {
        game.EnterPractice(mode: BattleMode.Boss)._effectSet.SetActive(true);
        game.Play(1);
        game.Tap(Key.Space);
        // Short enough to catch the interface just after the dash key.
        game.Play(0.15f);
    }
}
