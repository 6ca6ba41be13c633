/*
 * Builds the widget tree of the character pager and passes the widgets that change later to a new
 * ListChar through its required members. Create leaves the row of characters empty; LoadListChar
 * fills it through AddCell, one cell for each list index. The swipe component sits on that same
 * row and takes the row's children as its pages, so nothing but cells may be added there.
 */
namespace Tarrowfell.Hero;

public sealed partial class ListChar
{
    private const float Width = 520;
    /// <summary>
    /// Sets both the centring and the paging: the row starts (520 - 280) / 2 = 120 from the left,
    /// and one page lies 280 + 200 = 480 from the next.
    /// </summary>
    private const float CellWidth = 280;

    public static ListChar Create()
    {
        var stage = Ui.Box(
                HeroStage.Plinth(out var aura),
                Ui.Row()
                    .Gap(@swipe.PageGap)
                    .FillY()
                    .Floating()
                    .At(Anchor.Left, (Width - CellWidth) / 2)
                    .Ref(out var row),
                Ui.Pressable(Ui.Icon("icons/menu/lock", 88))
                    .At(Anchor.Center, 0, -24)
                    .Hidden()
                    .Named("Lock")
                    .Ref(out var padlock),
                Ui.IconButton("ui/glyphs/back").At(Anchor.Left).Named("Previous hero").Ref(out var back),
                Ui.IconButton("ui/glyphs/next").At(Anchor.Right).Named("Next hero").Ref(out var next)
            )
            .Fill();
        // The two buttons can share one place because SelectTank shows "Select" for an owned
        // character and "Unlock" for one that is not. An owned character that is the hero already
        // shows neither.
        var actions = Ui.Box(
                Ui.SecondButton(Ui.Heading().Key("Select")).Named("Select hero").Ref(out var select),
                Ui.SecondButton(
                        Ui.Strong().Key("Unlock"),
                        Ui.Row(Ui.Icon("icons/menu/ad", 36), Ui.Heading().Ref(out var adsPrice))
                            .Ref(out var ads),
                        Ui.Row(Ui.Icon(Views.IconOf(RES_type.CRYSTAL), 36), Ui.Heading().Ref(out var price))
                            .Ref(out var gem),
                        Ui.Row(Ui.Spinner(32), Ui.Heading().Ref(out var adWaitText))
                            .Hidden()
                            .Named("Ad wait")
                            .Ref(out var adWait)
                    )
                    .Wide(264)
                    .Named("Unlock hero")
                    .Ref(out var buy)
            )
            .High(Theme.ButtonHeight)
            .Margin(0, 0, 0, -12);
        return Ui.Column(stage, Ui.Title().High(40).Margin(0, 24, 0, 0).Ref(out var name), actions)
            .Gap(4)
            .Sized(Width, 540)
            .Named("Characters")
            .As(
                new ListChar
                {
                    swipe = row.As(new @swipe { rect = row }),
                    content = row.Node,
                    select = select,
                    buyButton = buy,
                    price = price,
                    adsPrice = adsPrice,
                    adsOb = ads,
                    gem = gem,
                    adWait = adWait,
                    adWaitText = adWaitText,
                    _effectSet = aura,
                    nextChar = next,
                    backChar = back,
                    lockOb = padlock,
                    heroName = name,
                    priceChar = Assets.Table<Table>("characters").Prices,
                }
            );
    }

    /// <summary>
    /// Must be called in list order, since the new child's place in the row becomes its page
    /// number, and LateUpdate and swipe both count on cell i being page i.
    /// </summary>
    private Cell AddCell(int index)
    {
        var figure = HeroStage.Figure(index, scale: 2, out var skeleton, out var wings);
        var button = Ui.Pressable(Ui.Box(figure)).Wide(CellWidth).FillY().Named("Hero").OnClick(OnClickHero);
        return new Cell(content.AddChild(button), figure, skeleton, wings);
    }

    /// <summary>
    /// Needs an entry for each list index in HeroIds, because ShowPrice reads one at every turn of
    /// the page and a shorter array would throw.
    /// </summary>
    private sealed record Table(int[] Prices);
}
