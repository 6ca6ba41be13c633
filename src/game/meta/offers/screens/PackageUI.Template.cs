/*
 * Lays out the full-screen pack offer and hands its changeable widgets to the half of the class
 * that fills them. Page builds the common frame, with the hero's scene at the left and the terms
 * at the right, and gives it back with the back button and a Parts record. Build adds a gift
 * banner and wraps the frame in a PackageUI. The pack's texts, picture and prices stay blank here
 * until Show fills them, after SetupUI has hooked the buy button.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public partial class PackageUI
{
    private const string TemplatePath = "Popup/PackageUI";

    /// <summary>Any wider, and the scene would lose its ground.</summary>
    private const float StageWidth = 744;

    private protected static PackageUIPositionData Layouts =>
        Assets.Table<PackageUIPositionData>("package-layouts");

    /// <summary>The page of both package screens, with some more widgets above the rewards.</summary>
    private protected static Widget Page(out Button back, out Parts parts, params IEnumerable<Component> more)
    {
        // Rig 0 only holds the hero's place until SetUpMainItemPosition swaps in the pack's own
        // rig. The widgets in more land between the divider and the rewards.
        var page = Views.Page(
            Title().Ref(out var name),
            out back,
            Views.Wallet(),
            Row(
                    ShopWidgets
                        .Stage(
                            Image(null).Ref(out var scene),
                            ShopWidgets.Preview(HeroStage.RigOf(0), 1, out var hero)
                        )
                        .With(ShopWidgets.Seal(Title().Ref(out var sale), 152).At(Anchor.TopLeft, 16, 16))
                        .Wide(StageWidth),
                    Panel(Heading().Wrapping().Tinted(Theme.Gold).Ref(out var pitch), Divider())
                        .With(more)
                        .With(
                            PackageUIListItem.Create(columns: 4, cellSize: 96).Ref(out var rewards),
                            OfferSheet.PriceRow(out var oldPrice, out var price, out var buy)
                        )
                        .AsColumn(Theme.WideGap)
                        .Wide(472)
                        .FillY()
                )
                .Gap(Theme.WideGap)
        );
        // The arguments go by position and five of them are Labels, so a swapped pair, such as
        // oldPrice and price, would still compile.
        parts = new Parts(
            name,
            pitch,
            sale,
            scene,
            buy.Having(new Pulse(0.03f)),
            oldPrice,
            price,
            hero,
            rewards
        );
        return page;
    }

    /// <summary>
    /// packageUI_ID keeps its default of 0, so SetPackageData looks for the poses listed under id
    /// 0.
    /// </summary>
    [Template(TemplatePath)]
    private static PackageUI Build() =>
        Page(
                out var back,
                out var parts,
                Box(Rays(Theme.Gold.Faded(0.5f), 300), Icon("icons/menu/gift", 176)).FillX().High(224)
            )
            .AsPage(
                new PackageUI
                {
                    backBtn = back,
                    view = parts,
                    positionData = Layouts,
                    shopPackData = ShopPackData.Current,
                }
            );

    /// <summary>The widgets that both package screens have.</summary>
    public sealed record Parts(
        Label txtPackageName,
        Label txtPitch,
        Label txtSalePercent,
        Image imgPackageBackground,
        Button btnBuy,
        Label txtOriginPrice,
        Label txtSalePrice,
        SkeletonView mainItemPreview,
        PackageUIListItem itemsHolder
    );
}
