using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The layout of every popup that sells one thing: its picture at the left, its terms at the right.</summary>
internal static class OfferSheet
{
    public static Widget Create(
        Label title,
        Widget picture,
        out Button close,
        params IEnumerable<Component> terms
    ) =>
        Views.Dialog(
            title,
            960,
            out close,
            Row(picture, Column(terms).Gap(12).Wide(384).FillY()).Gap(Theme.Padding).FillX().High(440)
        );

    /// <summary>The old price struck through, beside the button that shows the new one.</summary>
    public static Widget PriceRow(out Label oldPrice, out Label price, out Button buy) =>
        Row(ShopWidgets.Struck(Strong().Ref(out oldPrice)), BuyButton(out price).Ref(out buy))
            .Gap(12)
            .FillX();

    public static Button BuyButton(out Label price) =>
        MainButton(Title().Ref(out price)).FillX().Named("Buy pack");
}
