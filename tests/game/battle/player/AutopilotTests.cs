/*
 * Lets Autopilot fight the default battle with each hero in turn and fails any hero that does not
 * win in time.
 */
namespace Tarrowfell.Tests.Battle;

public sealed class AutopilotTests
{
    public static TheoryData<int> Heroes => [.. HeroIds.All];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_hero_wins_the_first_level_by_the_keys(int heroId)
    {
        using var game = new GameDriver();
        // Must come before StartBattle, which is given no hero.
        PrefsUtil.idWeapon = heroId;
        game.StartBattle();

        Assert.True(new Autopilot(game).Fight(within: 120));

        game.WaitFor<SystemWin>();
    }
}
