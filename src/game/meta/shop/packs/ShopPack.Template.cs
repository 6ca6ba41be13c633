/*
 * Lays out a pack's card in the shop and hands its parts to a new ShopPack. The labels and
 * pictures start without content, and SetUpData fills them when ShopUI gives the card a pack. The
 * same card can therefore be filled again with other data without being rebuilt.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class ShopPack
{
    /// <summary>
    /// Only the width is fixed; the height fills the parent. The extras' three cells of 80 take 240
    /// of it, so a wider grid needs a wider card.
    /// </summary>
    private const float CardWidth = 304;

    /// <summary>
    /// The arrays for price, old price and buy button get one entry each, so this card offers a
    /// pack's first option alone. The picture is a second way to buy that option, and its press
    /// feedback is off. The details button lies on top of the picture and is a button of its own;
    /// SetUpData hides it for packs without a screen.
    /// </summary>
    public static ShopPack Create() =>
        Card(
                Heading().Tinted(Theme.Gold).High(36).Ref(out var title),
                Pressable(
                        Stage(1.3f, out var scene, out var tank, out var wing)
                            .With(
                                ShopWidgets.Seal(Strong().Ref(out var sale), 84).At(Anchor.TopLeft, -4, -4),
                                Marks.Timer(Strong().Ref(out var time)).At(Anchor.TopRight, 10, 10),
                                IconButton("ui/glyphs/question")
                                    .Sized(44)
                                    .Pad(Theme.Gap)
                                    .At(Anchor.BottomRight, 10, 10)
                                    .Named("Details")
                                    .Ref(out var details)
                            )
                    )
                    .Set(picture => picture.ShowsFeedback = false)
                    .Ref(out var picture),
                Row(Amount(out var coinIcon, out var coins), Amount(out var gemIcon, out var gems)).FillX(),
                PackageUIListItem.Create(columns: 3, cellSize: 80).High(80).Ref(out var extras),
                Row(
                        ShopWidgets.Struck(Strong().Ref(out var oldPrice)),
                        SecondButton(Title().Ref(out var price)).FillX().Named("Buy pack").Ref(out var buy)
                    )
                    .Gap(12)
                    .FillX()
            )
            .AsColumn()
            .Pad(12)
            .Wide(CardWidth)
            .FillY()
            .As(
                new ShopPack
                {
                    tile = title,
                    bgIcon = scene,
                    tankPreview = tank,
                    wingPreview = wing,
                    txtSalePercent = sale,
                    timeText = time,
                    txtPrice = [price],
                    txtOldPrice = [oldPrice],
                    buyButton = [buy],
                    otherBuyButton = picture,
                    coinIcon = coinIcon,
                    gemIcon = gemIcon,
                    coinText = coins,
                    gemText = gems,
                    extras = extras,
                    detailsButton = details,
                }
            );

    /// <summary>
    /// Hands out the icon and the label separately because SetUpData sets them one by one. The icon
    /// has no sprite until then.
    /// </summary>
    private static Image Amount(out Image icon, out Label amount) =>
        Well(Icon(null, 40).Ref(out icon), Strong().Ref(out amount)).AsRow(4).Pad(Theme.Gap, 4).FillX();
}
