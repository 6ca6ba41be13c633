/*
 * Builds the shop card of one chest from its data: the name, a scene with the chest's icon, a line
 * about the contents and two buttons that open it. Create settles what follows from the kind of
 * chest, such as colours and scenery. The card is not ready to show until Initialized has filled
 * in the name, icons and counts and decided which buttons appear.
 */
namespace Tarrowfell.Hero;

public sealed partial class ChestItemUI
{
    public static ChestItemUI Create(ChestUI.ChestItemData chest)
    {
        // The same index serves twice: as the slot it names the buttons and the text key, and as
        // the kind it picks the look.
        var slot = (ChestUI.EindexChest)chest.indexChest;
        var kind = ChestUI.GettypeChest(chest.indexChest);
        var look = ChestLook.Of(kind);
        // An epic chest gets no fixed text here, because UpdateUI writes the countdown to its
        // guaranteed item into this same label.
        var contents = Ui.Body().FillX().High(72).Margin(4, 0);
        if (kind != RES_type.CHEST_EPIC)
            contents.Key($"Chest_holds_{slot}");

        // The column of buttons has a fixed height of two buttons and a gap, so a card keeps its
        // layout when Initialized hides one of them. The price label is made here and handed to
        // PriceTag, which lets the card change the amount later; the price icon is looked up
        // inside the finished tag, so the tag must contain an Image. With an ad price of 0, the
        // upper button appears only while a chest is in stock.
        return Ui.Card(
                Ui.Heading().Tinted(look.Light).Ref(out var name),
                Ui.Box(
                        ShopWidgets.Stage(
                            Ui.Image(look.Scene),
                            Ui.Glow(look.Light.Faded(0.5f), 280).At(Anchor.Bottom, 0, -64),
                            Ui.Icon(null, 184).Floating().At(Anchor.Bottom, 0, -24).Ref(out var icon)
                        ),
                        Ui.IconButton("ui/glyphs/question")
                            .Sized(40)
                            .Pad(8)
                            .At(Anchor.TopRight, Theme.Gap, Theme.Gap)
                            .Named($"Odds {slot}")
                            .Ref(out var info)
                    )
                    .Fill(),
                contents,
                Ui.Column(
                        Ui.SecondButton(
                                Ui.Icon("icons/menu/ad", 36).Ref(out var adIcon),
                                Ui.Heading().Ref(out var ads),
                                Ui.Heading().Ref(out var stock)
                            )
                            .FillX()
                            .Named($"Open {slot}")
                            .Ref(out var free),
                        Ui.SecondButton(
                                PriceTag
                                    .Create(
                                        chest.priceType,
                                        chest.chestPrice,
                                        Ui.Heading().Ref(out var price)
                                    )
                                    .Ref(out var tag)
                            )
                            .FillX()
                            .Named($"Buy {slot}")
                            .Ref(out var buy)
                    )
                    .Align(Anchor.Bottom)
                    .FillX()
                    .High(2 * Theme.ButtonHeight + Theme.Gap)
            )
            .AsColumn()
            .Pad(12)
            .Fill()
            .As(
                new ChestItemUI
                {
                    adsFreeButton = free,
                    buyButton = buy,
                    infoChestBtn = info,
                    iconChest = icon,
                    iconPrice = tag.Node.FindInChildren<Image>()!,
                    iconAds = adIcon,
                    nameChest = name,
                    countFreeChest = stock,
                    priceChest = price,
                    adsText = ads,
                    txtCountOpenChest = contents,
                    isAdsActive = chest.adsPrice > 0,
                    chestItemData = chest,
                }
            );
    }
}
