/*
 * Plays a new game, tutorial included, through stage 5 with a CampaignPlayer, then checks that
 * level 6 is reached, the tutorial is done and the last record shows more power than the third.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_gets_from_the_tutorial_past_the_first_boss_by_the_controls_alone()
    {
        using var game = new GameDriver(new DriverOptions { PlaysTutorial = true }).PastSplash();

        var records = new CampaignPlayer(game) { MostTries = 3 }
            .PlayTo(5)
            .ToList();

        Assert.Equal(6, GameRes.GetLevel(Level_type.Normal));
        Assert.Equal(TutorialSteps.Done, PrefsUtil.TutorialStep);
        Assert.True(records[^1].Power > records[2].Power, "What the battles paid made the hero stronger.");
    }
}
