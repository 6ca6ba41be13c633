/*
 * Builds and fills one stage of the pass as a column: free cell, strip, premium cell. Create lays
 * out the widgets and keeps references to the changing ones in the component; Initialized then
 * writes a stage into both cells and the strip. Create gives the cells no stage, so Initialized
 * has to follow before the column shows anything of the pass.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>One stage in the pass: its free cell above its premium cell, and between them the stars it takes.</summary>
public sealed class UIGroupItemPass : Component
{
    /// <summary>
    /// The star plate inside the strip is 40 high, so a lower value than that would leave the plate
    /// taller than its strip.
    /// </summary>
    public const float RailHeight = 56;

    public required UIBattlePassItem baseItem;
    public required UIBattlePassItem premiumItem;
    public required Image rail;
    public required Label requireText;

    public static UIGroupItemPass Create() =>
        Column(
                UIBattlePassItem.Create("Free reward").Ref(out var free),
                Box(
                        Solid(Theme.Ink).FillX().High(16),
                        Solid(Theme.Gold).FillX().High(8).Ref(out var rail),
                        Image(
                                Theme.Plates.Plain,
                                Icon("icons/resources/star", 28),
                                Strong().Ref(out var stars)
                            )
                            .AsRow(4)
                            .Sized(92, 40)
                    )
                    .FillX()
                    .High(RailHeight),
                UIBattlePassItem.Create("Premium reward").Ref(out var premium)
            )
            .Gap(0)
            .As(
                new UIGroupItemPass
                {
                    baseItem = free,
                    premiumItem = premium,
                    rail = rail,
                    requireText = stars,
                }
            );

    public void Initialized(BattlePassStage stage)
    {
        baseItem.Initialized(stage, false);
        premiumItem.Initialized(stage, true);
        // The bar is built gold, so an incomplete stage has to be painted in the panel colour
        // here, or it would look complete.
        rail.Color = stage.IsComplete() ? Theme.Gold : Theme.Panel;
        requireText.SetValue(stage.require);
    }
}
