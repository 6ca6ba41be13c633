/*
 * Builds the ranking page: a hall with the podium on the left, and on the right a panel with the
 * tabs, the list and the player's own row. Build only lays out the widgets and hands them to the
 * fields of UIRank; TruthRanking fills in the rows and champions and switches the notice later.
 * The arrays handed over are read by index, so their order matters.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class UIRank
{
    [Template("Popup/UIRank")]
    private static UIRank Build()
    {
        PodiumStep[] steps =
        [
            PodiumStep.Create(1, "heroes/7"),
            PodiumStep.Create(2, "heroes/3"),
            PodiumStep.Create(3, "heroes/6"),
        ];
        // Follows EClickRankType from RANK_LEVEL on, because SetupUI casts a tab's index to that
        // type.
        Tab[] tabs =
        [
            Tab(Icon("icons/menu/campaign", 40), Heading().Key("Rank_level")).FillX().Named("By level"),
            Tab(Icon("icons/resources/power", 40), Heading().Key("Rank_power")).FillX().Named("By power"),
        ];
        // The winner stands in the middle with second place on the left, while the steps array
        // itself stays in order of place, as TruthRanking expects.
        var hall = ShopWidgets
            .Stage(Image("shop/scenes/stars"))
            .With(
                Column(Icon("icons/menu/ranking", 104), Title().Key("Rank_champions").Tinted(Theme.Gold))
                    .Gap(0)
                    .At(Anchor.Top, 0, 20),
                Row(steps[1], steps[0], steps[2]).Gap(0).Align(Anchor.Bottom).At(Anchor.Bottom, 0, 20)
            );
        var table = Panel(
                Row(tabs).FillX(),
                Box(
                        List(Axis.Vertical, RankObject.Create, RankObject.Height).Ref(out var list),
                        Views.EmptyNotice("ui/glyphs/offline", "Rank_empty").Ref(out var empty)
                    )
                    .Fill(),
                Divider(),
                RankObject.Create().Margin(0, 0, 10, 0).Ref(out var user)
            )
            .AsColumn(12)
            .Pad(20)
            .Fill();
        return Views
            .Page(
                Title().Key("Menu_ranking"),
                out var back,
                Views.Wallet(),
                Row(Panel(hall).Pad(Theme.WideGap).Wide(480).FillY(), table).Gap(Theme.WideGap)
            )
            .AsPage(
                new UIRank
                {
                    backBtn = back,
                    listButtons = tabs,
                    rankScrollView = list,
                    user = user,
                    notConnect = empty,
                    iconTopSprite = ["menu/podium/medal-1", "menu/podium/medal-2", "menu/podium/medal-3"],
                    podium = steps,
                }
            );
    }
}
