/*
 * Lays out the pass screen and hands its changeable widgets to the half of the class that fills
 * them. A poster at the left sells the premium pass; at the right, a header with level, progress
 * and clock stands above the scrolling stages. Only fixed texts get their keys here: Initialized
 * writes the season's texts and fills the list, and Update writes the clock.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class UIBattlePass
{
    private const float StageWidth = 140;
    /// <summary>
    /// Shared by the level plate in the header and the track labels below it, so the two keep the
    /// same width.
    /// </summary>
    private const float TrackWidth = 120;

    [Template("Popup/UIBattlePass")]
    private static UIBattlePass Build()
    {
        // The hero is the same for each season, while the title and description come from the
        // season's data. The info and premium buttons both end in OnClickPremium.
        var poster = Panel(
                ShopWidgets
                    .Stage(
                        Image("shop/scenes/heaven"),
                        ShopWidgets.Preview(Rig.Load("heroes/3"), 1.4f, out _, "Idle")
                    )
                    .With(
                        IconButton("ui/glyphs/question")
                            .At(Anchor.TopRight, 12, 12)
                            .Named("Premium info")
                            .Ref(out var info)
                    ),
                Title().Tinted(Theme.Gold).Ref(out var title),
                Body().FillX().Ref(out var description),
                MainButton(Icon("icons/menu/pass", 44), Heading().Key("Pass_go_premium"))
                    .FillX()
                    .Named("Premium")
                    .Ref(out var buy)
            )
            .AsColumn(12)
            .Pad(20)
            .Wide(336)
            .FillY();
        var header = Row(
                Image(Theme.Plates.CardLit, Title().Tinted(Theme.Gold).Ref(out var level))
                    .Sized(TrackWidth, 64),
                Icon("icons/resources/star", 48),
                Bar(out var fill, Theme.Gold, Strong().Ref(out var progress)).High(36),
                Marks.Timer(Caption().Ref(out var timeState), Strong().Ref(out var time)).High(48)
            )
            .Gap(12)
            .FillX();
        // The labels stand outside the list, so they stay put while the stages scroll. The empty
        // box has the height of the rail in a stage's cell, which keeps the free label beside the
        // upper rewards and the premium label beside the lower ones; change the two layouts
        // together.
        var tracks = Row(
                Column(
                        Track(Theme.Plates.Grade(2), "icons/menu/gift", "Pass_free"),
                        Box().High(UIGroupItemPass.RailHeight),
                        Track(Theme.Plates.Grade(4), "icons/menu/pass", "Pass_premium")
                    )
                    .Gap(0)
                    .FillY()
                    .Pad(0, 0, 0, 10),
                List(Axis.Horizontal, UIGroupItemPass.Create, StageWidth, gap: 0).Ref(out var list)
            )
            .Fill();
        // The page's own title is fixed; the season's name goes to tileText on the poster.
        return Views
            .Page(
                Title().Key("Menu_pass"),
                out var back,
                Views.Wallet(),
                Row(poster, Panel(header, tracks).AsColumn(Theme.WideGap).Pad(20).Fill()).Gap(Theme.WideGap)
            )
            .AsPage(
                new UIBattlePass
                {
                    backBtn = back,
                    buyPremiumBtn = buy,
                    infoPremiumBtn = info,
                    progressText = progress,
                    levelText = level,
                    timeStateText = timeState,
                    timeText = time,
                    descText = description,
                    tileText = title,
                    fillBar = fill,
                    BattlePassScroll = list,
                }
            );
    }

    private static Image Track(Sprite plate, Sprite icon, string key) =>
        Image(plate, Icon(icon, 88), Strong().Key(key)).AsColumn().Pad(Theme.Gap).Wide(TrackWidth).FillY();
}
