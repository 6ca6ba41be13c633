/*
 * Lays out the victory popup: a crest of up to three stars, the rewards with an ad offer beside
 * them, the loot, and four ways out. Build collects the buttons and labels through out variables
 * and gives them to a new SystemWin, which sets the amounts and handles the clicks. Crest and Star
 * draw the stars from a count that Build works out.
 */
using static Tarrowfell.Battle.ResultViews;
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Battle;

public sealed partial class SystemWin
{
    /// <summary>
    /// The star count is the larger of the difficulty just played and the one recorded for the
    /// stage, so winning again on an easier setting takes no stars away: playing at 1 with 3
    /// recorded still shows three. Unlike on the defeat popup, the gold label goes to SystemWin,
    /// because SetCoinEarn can replace an empty haul with a random sum.
    /// </summary>
    [Template("Popup/SystemWin")]
    private static SystemWin Build() =>
        Sheet(
                Width,
                Crest(Math.Max((int)Manager.diff, Manager.DiffPassedLevel(Manager.stage))),
                "battle/results/ribbon-win",
                "result_victory",
                Row(
                        Reward("icons/resources/gold_3", Theme.Gold, "result_bonus", out var bonus),
                        Reward("icons/resources/gold", Theme.Gold, "result_battle_gold", out var collected),
                        Reward("icons/resources/crystal", Theme.Violet, "result_crystals", out var crystals),
                        SecondButton(
                                Icon("icons/menu/ad", 52),
                                Column(Small().Key("result_x4_gold"), Heading().Ref(out var adGold)).Gap(0)
                            )
                            .FillX()
                            .FillY()
                            .Named("X4Gold")
                            .Ref(out var x4Gold)
                    )
                    .Gap(12)
                    .FillX(),
                Loot(),
                Buttons(
                    Home().Ref(out var home),
                    Restart(PlainButton).Ref(out var restart),
                    Upgrade().Ref(out var upgrade),
                    MainButton(
                            Column(Strong().Key("result_next"), Small().Ref(out var level)).Gap(-2),
                            Icon("ui/glyphs/next", 28)
                        )
                        .FillX()
                        .OnKeys(Key.Enter)
                        .Named("Next")
                        .Ref(out var next)
                )
            )
            .AsDialog(
                new SystemWin
                {
                    btHome = home,
                    btUpgrade = upgrade,
                    btRestart = restart,
                    btNext = next,
                    btX4Gold = x4Gold,
                    levelText = level,
                    x4GoldText = adGold,
                    texhMeshBonusCoin = bonus,
                    texhMeshCoinTake = collected,
                    texhMeshBonusGem = crystals,
                    unlockData = UnlockData.Current,
                }
            );

    /// <summary>
    /// Numbers run from left to right, 1, 2, 3, with the larger second star in the middle, although
    /// it is listed last.
    /// </summary>
    private static Widget Crest(int stars) =>
        Box(
            Rays(Theme.Gold.Faded(0.55f), 720),
            Glow(Theme.Gold.Faded(0.5f), 480),
            Confetti.Burst(),
            Image("battle/results/wings")
                .Having(new PopIn())
                .Sized(660, 239)
                .Floating()
                .At(Anchor.Center, 0, 24),
            Star(1, stars, 96).At(Anchor.Center, -100, 36),
            Star(3, stars, 96).At(Anchor.Center, 100, 36),
            Star(2, stars, 128).At(Anchor.Center, 0, 62)
        );

    /// <summary>A socket, into which its star drops after those before it if it was earned.</summary>
    private static Image Star(int number, int earned, float size)
    {
        var socket = Icon("battle/results/star-socket", size).Floating();
        // Gives 12, 0 and -12 for stars 1, 2 and 3, so the outer two lean opposite ways and the
        // middle one stays upright.
        socket.Node.LocalRotation = (2 - number) * 12;
        // With two stars earned, number 3 stops here and stays an empty socket.
        if (number > earned)
            return socket;
        // The delay grows with the number, 0.25, 0.5 and 0.75 seconds, which makes the stars land
        // one after another. The glow below uses the same delay so that it appears with its star.
        var star = Icon("battle/results/star", size).Named("Star").Having(new PopIn(delay: 0.25f * number));
        return socket.With(Glow(Theme.Gold, size * 2).Having(new PopIn(delay: 0.25f * number)), star);
    }
}
