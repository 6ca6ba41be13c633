/*
 * Builds the popup that shows received rewards and sizes its panel to their number. Build makes
 * the scrolling grid at full width, with a button for doubling and one to continue. ShowGift later
 * fills the grid, calls FitTo with the number of rewards and decides whether the doubling button
 * shows.
 */
namespace Tarrowfell.Meta;

public sealed partial class UIGiftPopup
{
    private const int Columns = 7;
    private const int RowsInView = 3;

    [Template("Popup/UIGiftPopup")]
    private static UIGiftPopup Build() =>
        Ui.Box(
                Ui.Rays(Theme.Gold.Faded(0.45f), 760),
                Confetti.Burst(),
                Ui.Column(
                        Ui.Ribbon(Ui.Title().Key("Rewards")).Wide(480),
                        Ui.Panel(
                            Ui.Scroll(Axis.Vertical, UIListItem.Grid(Columns).Ref(out var rewards))
                                .Ref(out var scroll)
                        ),
                        Ui.Row(
                                Ui.SecondButton(Ui.Icon("icons/menu/ad", 40), Ui.Heading().Key("Gift_double"))
                                    .Named("Double")
                                    .Ref(out var x2),
                                Ui.MainButton(Ui.Heading().Key("Continue"))
                                    .OnKeys(Key.Escape, Key.Enter)
                                    .Named("Continue")
                                    .Ref(out var close)
                            )
                            .Gap(Theme.WideGap)
                    )
                    .Gap(Theme.WideGap)
            )
            .AsDialog(
                new UIGiftPopup
                {
                    x2Button = x2,
                    rewardList = rewards,
                    scroll = scroll,
                    backBtn = close,
                    isCache = true,
                }
            );

    /// <summary>Makes the panel just large enough; a very long list scrolls.</summary>
    private void FitTo(int count)
    {
        const int NarrowestColumns = 4;
        // Division rounded up, then held between 1 and 3: 8 rewards give (8 + 6) / 7 = 2 rows,
        // none still gives 1, and from 22 on the list is taller than the view.
        var rows = Math.Clamp((count + Columns - 1) / Columns, 1, RowsInView);
        // 2 rewards still get 4 columns, 5 get 5, and 9 get 7.
        var columns = Math.Clamp(count, NarrowestColumns, Columns);
        rewardList.Node.Get<GridLayout>().Columns = columns;
        // The grid's columns and this width must come from the same number, or cells would not fit
        // the panel. Offset 0 takes the list back to its start after an earlier scroll.
        scroll.Sized(Span(columns) + Theme.Padding, Span(rows)).Offset = 0;

        // There is one gap fewer than there are cells, so the last one is taken off: 3 cells span
        // 3 sizes and 2 gaps.
        static float Span(int cells) => cells * (Theme.CellSize + Theme.Gap) - Theme.Gap;
    }
}
