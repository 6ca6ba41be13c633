/*
 * Builds the widget tree of the chapter map and hands its parts to a new SelectMapUI. Build stacks
 * the painted map with its layouts, then the controls, then the chapter list, and catches the
 * widgets that the page needs through Ref. The other half of the class works on those fields:
 * SetupUI binds the buttons, and SetupChap shows one layout and puts the stages on its places.
 * Levels and chapter entries are not made here but spawned later from the templates in stage and
 * chapterBtn.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class SelectMapUI
{
    [Template("Popup/SelectMapUI")]
    private static SelectMapUI Build()
    {
        var table = Chapter.Current;
        // ToArray matters: the widgets are used twice, in the tree and for allChap, and a lazy
        // query would make a second set that is not on the page. LayoutOf picks by index and by
        // the number of layouts, so adding, removing or reordering them can move chapters to
        // another layout.
        var layouts = table.layouts.Select(Layout).ToArray();
        var header = Row(
                BackButton().Ref(out var back),
                Column(Strong().Tinted(Theme.Gold).Ref(out var number), Title().Ref(out var name))
                    .Gap(0)
                    .Align(Anchor.Left),
                Spacer(),
                Views.Wallet()
            )
            .Gap(Theme.WideGap)
            .FillX()
            .High(88)
            .At(Anchor.Top);
        // The title is read once, when the page is built, and names the level that the campaign
        // has reached, not the chapter on view. PlayCurrentLevel opens that same level, so paging
        // through chapters changes neither.
        var footer = Row(
                PlainButton(Icon("icons/menu/map", 52), Heading().Key("Chapters"))
                    .High(72)
                    .Named("Chapters")
                    .Ref(out var chapters),
                Chest(out var light, out var stars, out var bar).Ref(out var chest),
                Spacer(),
                MainButton(
                        Icon("icons/menu/attack", 56),
                        Column(Title().Key("Menu_play"), Small(StageController.TitleOf(CampaignLevel)))
                            .Gap(-2)
                    )
                    .Sized(264, 84)
                    .OnKeys(Key.Enter)
                    .Named("Play")
                    .Ref(out var play)
            )
            .Gap(Theme.WideGap)
            .FillX()
            .At(Anchor.Bottom, 0, Theme.WideGap);
        // SetupChap hides the previous button on the first chapter and the next button on the
        // last. Their handlers add or take 1 without a check of their own, so this hiding is what
        // keeps the index in range.
        var controls = Box(
                header,
                IconButton("ui/glyphs/back")
                    .High(88)
                    .At(Anchor.Left)
                    .Named("Previous chapter")
                    .Ref(out var previous),
                IconButton("ui/glyphs/next")
                    .High(88)
                    .At(Anchor.Right)
                    .Named("Next chapter")
                    .Ref(out var next),
                footer
            )
            .Fill()
            .Pad(Theme.Padding, 0);
        return Box(
                MapPainting.Create(out var road).Ref(out var painting).With(layouts),
                controls,
                ChapterList(out var grid).Ref(out var list)
            )
            .Blocking()
            .Set(page => page.IsOpaque = true)
            .AsPage(
                new SelectMapUI
                {
                    backBtn = back,
                    chapter = table,
                    stage = Templates.Load(StageController.TemplatePath),
                    chapterBtn = Templates.Load(ChapterBtn.TemplatePath),
                    lightChest = light,
                    scrollViewChapter = list,
                    chapterGrid = grid.Node,
                    allChap = [.. layouts.Select(layout => layout.Node)],
                    lineRenderer = road,
                    painting = painting,
                    btPlay = play,
                    btChest = chest,
                    btChapInf = chapters,
                    btNextChap = next,
                    btBackChap = previous,
                    chapterName = name,
                    chapterNumber = number,
                    starChestTxt = stars,
                    starChestBar = bar,
                }
            );
    }

    /// <summary>
    /// Turns each place into a box without size that serves as an anchor. The order of places
    /// counts: the anchor at index k gets the chapter's first level + k, and the road runs through
    /// the anchors in the same order. All layouts start hidden because SetupChap hides just the one
    /// it showed before.
    /// </summary>
    private static Widget Layout(Vector2[] places) =>
        Box(places.Select(place => Box().Sized(0).Set(anchor => anchor.Node.LocalPosition = place)))
            .Hidden()
            .Named("Layout");

    /// <summary>
    /// The left padding of 104 keeps the text clear of the floating icon, which starts at 4 and is
    /// 92 wide, so it ends at 96.
    /// </summary>
    private static Button Chest(out Widget light, out Label stars, out Image bar) =>
        PlainButton(
                Box(
                        Box(Rays(Theme.Gold, 220), Glow(Theme.Gold, 160)).Floating().Ref(out light),
                        Icon(Views.IconOf(RES_type.CHEST_COMMON), 92)
                    )
                    .Floating()
                    .At(Anchor.Left, 4, 8),
                Column(
                        Small().Key("Star_chest"),
                        Row(
                                Icon("icons/resources/star", 30),
                                Bar(out bar, Theme.Gold, Small().Ref(out stars))
                            )
                            .Gap(4)
                            .FillX()
                    )
                    .Gap(0)
                    .FillX()
            )
            .Sized(312, 72)
            .Pad(104, 4, Theme.WideGap, 4)
            .Named("Star chest");

    /// <summary>
    /// The grid stays empty until ToggleChapterList first fills it. It has to sit inside a Scroll,
    /// since that method looks for a ScrollView among the grid's parents in order to centre the
    /// current chapter.
    /// </summary>
    private static Widget ChapterList(out GridLayout grid)
    {
        var list = Views.Dialog(
            Title().Key("Chapters"),
            1160,
            out var close,
            Box(Scroll(Axis.Vertical, Grid(ChapterBtn.Width, ChapterBtn.Height, 3).Ref(out grid)))
                .FillX()
                .High(480)
        );
        // First among the siblings, so that the backdrop lies behind the dialog's own content.
        list.Node.AddChild(Ui.Backdrop()).Node.SiblingIndex = 0;
        // Closing hides the list and keeps it with its entries, so the next opening can use them
        // again.
        close.Clicked += () => list.SetActive(false);
        return list.Hidden();
    }
}
