/*
 * Builds the crafting page once and hands its parts to UICraftItem. The number of places in
 * FramePlaces sets how many cells exist, and cells and frames share one order: result, main item,
 * materials. The selection code relies on that order, and ResetFrames pairs the moving frames with
 * their places by position.
 */
namespace Tarrowfell.Hero;

public sealed partial class UICraftItem
{
    /// <summary>Where the frames of the main item and the materials rest, around the result.</summary>
    private static readonly Vector2[] FramePlaces = [new(0, 180), new(160, -92), new(-160, -92)];

    [Template("Popup/UICraftItem")]
    private static UICraftItem Build()
    {
        // One cell for the result and one for each place, four in all. A recipe with more
        // materials would need another place here and another meeting point for the animation.
        InfoItemController[] cells =
        [
            .. Enumerable.Range(0, 1 + FramePlaces.Length).Select(_ => InfoItemController.Create()),
        ];
        Image[] frames =
        [
            .. cells.Select(
                (cell, slot) => Frame(slot == ResultSlot ? "icons/menu/craft" : "ui/glyphs/plus", cell)
            ),
        ];
        var forge = Ui.Box(
                Ui.Glow(Theme.Violet.Faded(0.4f), 520),
                Ui.Image("menu/forge/table").Floating(),
                Ui.Image("menu/forge/runes").Floating().Having(new Spin(8)),
                Ui.Glow(Theme.Gold.Faded(0.35f), 300).Having(new Pulse(0.12f, 1.6f))
            )
            .With(frames)
            .Fill()
            .Margin(0, 16, 0, 0);
        var forgePanel = Ui.Panel(
                forge,
                Ui.Body().Tinted(Theme.QuietText).FillX().High(40).Ref(out var hint),
                Ui.MainButton(Ui.Heading().Key("Merge")).Wide(320).Named("Craft").Ref(out var craft)
            )
            .AsColumn()
            .Pad(20)
            .Sized(596, ItemGrid.Height);

        // The result's frame is left out of RequireItem, so it stays put while the others shake
        // and gather around it. The button's clip is registered under CanBeCrafted, the same name
        // that SetButtonCraft switches on and off.
        return Views
            .Page(
                Ui.Title().Key("Merge"),
                out var back,
                Views.Wallet(),
                Ui.Row(forgePanel, ItemGrid.Create("Craft_empty").Ref(out var grid)).Gap(Theme.WideGap)
            )
            .With(UICraftSuccess.Create().Hidden().Ref(out var success))
            .AsPage(
                new UICraftItem
                {
                    backBtn = back,
                    isCache = true,
                    grid = grid,
                    craftSuccess = success,
                    btnCraft = craft,
                    animatorBtnCraft = Beckoning.Swell(craft, CanBeCrafted),
                    craftData = Assets.Table<CraftData[]>("craft-recipes"),
                    allSlotInfo = cells,
                    RequireItem = [.. frames[MainSlot..].Select(frame => frame.Node)],
                    hint = hint,
                }
            );
    }

    /// <summary>
    /// The cell sits inside the frame with the mark, so it travels along when the frame is moved.
    /// </summary>
    private static Image Frame(Sprite emptyMark, InfoItemController cell) =>
        Ui.Cell(Ui.Icon(emptyMark, 48).Tinted(Theme.QuietText.Faded(0.7f)), cell).Pad(0).Floating();
}
