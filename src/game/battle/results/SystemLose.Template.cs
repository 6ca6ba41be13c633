/*
 * Lays out the popup that closes a lost or timed-out battle. Manager.IsTimeUp chooses between two
 * sets of ribbon, title and crest, while the rewards, loot, hint and buttons are the same for
 * both. Build passes the buttons and the two labels that Pay fills to a new SystemLose, whose base
 * class wires them.
 */
using static Tarrowfell.Battle.ResultViews;
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Battle;

public sealed partial class SystemLose
{
    /// <summary>
    /// IsTimeUp is read while the tree is built, so it must already hold the battle's result by
    /// then. The label for collected gold goes to a CoinDropShow component instead of to
    /// SystemLose, because Pay sets only the bonus and the crystals. Enter restarts here, and
    /// Escape goes home.
    /// </summary>
    [Template("Popup/SystemLose")]
    private static SystemLose Build() =>
        Sheet(
                Width,
                Crest(),
                Manager.IsTimeUp ? "battle/results/ribbon-violet" : "battle/results/ribbon-lose",
                Manager.IsTimeUp ? "result_time_up" : "result_defeat",
                Row(
                        Reward("icons/resources/gold_3", Theme.Gold, "result_bonus", out var bonus),
                        Reward("icons/resources/gold", Theme.Gold, "result_collected", out var collected)
                            .Having(new CoinDropShow { textMeshCoin = collected }),
                        Reward("icons/resources/crystal", Theme.Violet, "result_crystals", out var crystals)
                    )
                    .Gap(12)
                    .FillX(),
                Loot(),
                Body().Key("result_lose_hint").Tinted(Theme.QuietText).FillX(),
                Buttons(
                    Home().Ref(out var home),
                    Upgrade().Ref(out var upgrade),
                    Restart(MainButton).OnKeys(Key.Enter).Ref(out var restart)
                )
            )
            .AsDialog(
                new SystemLose
                {
                    btHome = home,
                    btUpgrade = upgrade,
                    btRestart = restart,
                    texhMeshBonusCoin = bonus,
                    texhMeshBonusGem = crystals,
                }
            );

    // Lasting until the timer runs out is no defeat, and should not look like one.
    private static Widget Crest() =>
        Manager.IsTimeUp
            ? Box(
                Rays(Theme.Violet.Faded(0.55f), 680),
                Image("battle/results/wings").Sized(520, 188).Floating().At(Anchor.Center, 0, 16),
                Icon("icons/menu/clock", 136).Floating().At(Anchor.Center, 0, 52)
            )
            : Box(
                Glow(Theme.Danger.Faded(0.5f), 560),
                Image("battle/results/fallen-helm").Sized(484, 209).Floating().At(Anchor.Center, 0, 34)
            );
}
