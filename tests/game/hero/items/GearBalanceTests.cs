/*
 * Fights whole battles through Autopilot and asserts nothing but who wins. PlainPlayer first
 * brings the hero up to the stage under test, while the other test starts stage 36 with just what
 * the driver begins with and expects defeat.
 */
namespace Tarrowfell.Tests.Hero;

/// <summary>The catalogue's numbers against the enemies', in real battles that end with a boss.</summary>
public sealed class GearBalanceTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().AsCollector();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(40)]
    [InlineData(200)]
    [InlineData(LevelManager.MaxLevel)]
    public void Earned_gold_and_drops_keep_up_with_the_campaign(int stage)
    {
        new PlainPlayer().AdvanceTo(stage);

        game.StartBattle(stage);

        Assert.True(new Autopilot(game).Fight(within: 180));
    }

    [Fact]
    public void A_hero_who_never_improves_falls_before_level_forty()
    {
        game.StartBattle(stage: 36);

        Assert.False(new Autopilot(game).Fight());
    }
}
