/*
 * Builds the component tree of one item cell and hands its parts to a new InfoItemController. The
 * icon, plate and level badge exist from the start, while each mark is only a builder that
 * CellMark runs when the mark is first shown. The cell comes out without an item, so a caller has
 * to follow with SetInfo and subscribe to the button.
 */
namespace Tarrowfell.Hero;

public sealed partial class InfoItemController
{
    /// <summary>
    /// The Ref calls capture the parts while the tree is built, before the initializer reads them.
    /// Marks are added under the plate, so hiding borderBox hides them too. For example,
    /// SetItemState(Locked) builds darkBg and lockOb, but leaves tickOb unbuilt.
    /// </summary>
    public static InfoItemController Create() =>
        Ui.Pressable(
                Ui.Box(
                    Ui.Cell(
                            Ui.Image(null).Fill().Ref(out var icon),
                            ItemPicture.Badge(out var level).Ref(out var badge)
                        )
                        .Ref(out var plate)
                )
            )
            .Sized(Theme.CellSize)
            .Named("Item")
            .Ref(out var button)
            .As(
                new InfoItemController
                {
                    button = button,
                    spriteItem = icon,
                    borderBox = plate,
                    bgUpgrade = badge,
                    textMeshLevelUpgrade = level,
                    arrow = new(
                        plate,
                        static () =>
                            Ui.Image(Theme.Plates.Grade(1), Ui.Icon("ui/glyphs/up", 20))
                                .Sized(32)
                                .Floating()
                                .At(Anchor.TopLeft, -4, -4)
                    ),
                    darkBg = new(
                        plate,
                        static () =>
                            Ui.Image(Theme.Plates.Solid).Tinted(Theme.Ink.Faded(0.66f)).Fill().Floating()
                    ),
                    lockOb = new(plate, static () => Ui.Icon("icons/menu/lock", 40).Floating()),
                    tickOb = new(
                        plate,
                        static () => Ui.Icon("ui/glyphs/check", 56).Tinted(Theme.Good).Floating()
                    ),
                    notiOb = new(plate, static () => Ui.NoticeDot().At(Anchor.TopRight, -2, -2)),
                    wornOb = new(
                        plate,
                        static () =>
                            Ui.Image(Theme.Plates.Well, Ui.Small().Key("Item_worn").Tinted(Theme.Teal))
                                .High(26)
                                .Pad(8, 0)
                                .Floating()
                                .At(Anchor.TopLeft)
                    ),
                }
            );
}
