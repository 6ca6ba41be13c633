/*
 * Covers the level at which the Survival and BossMode modes open, and the popup that announces a
 * newly opened mode after a win. Battles are observed through GameManager's curGame and the logged
 * event names.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class ModeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Survival", 3, null)]
    [InlineData("Survival", 4, "level_002_survival_play")]
    [InlineData("BossMode", 7, null)]
    [InlineData("BossMode", 8, "level_006_bossmode_play")]
    public void A_mode_starts_only_from_its_level_on(string mode, int level, string? logged)
    {
        // The rows sit on both sides of each threshold: Survival needs level 4 and BossMode level
        // 8. A null event name also stands for no battle having started.
        game.AsVeteran(level).Press("Modes");
        game.Press(mode);
        game.Play(0.3f);
        Assert.Equal(logged is null, GameManager.Instance.curGame is null);
        Assert.Equal(
            logged,
            game.EventNames().Find(name => name.StartsWith("level_") && name.EndsWith("_play"))
        );
    }

    [Fact]
    public void The_win_that_opens_a_mode_announces_it_once_and_trying_it_ends_the_battle()
    {
        var battle = game.AsVeteran(7).StartBattle(7);
        game.WinBattle();
        Assert.Equal(
            UnlockData.UnlockType.BossMode,
            game.WaitFor<FeatureUnlockUI>().unlockObject!.unlockType
        );
        game.Press("Try now");
        game.Play(0.6f);
        Assert.True(battle.IsDestroyed);
        Assert.False(game.WaitFor<SelectModeUI>().lockBossMode.IsLive);

        // Level 7 is won a second time, which opens nothing new, so the announcement must stay
        // away.
        game.StartBattle(7);
        game.WinBattle();
        game.Play(0.5f);
        Assert.False(PopupManager.HasPopup<FeatureUnlockUI>());
    }
}
