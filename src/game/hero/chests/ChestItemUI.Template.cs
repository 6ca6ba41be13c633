namespace Tarrowfell.Hero;

public sealed partial class ChestItemUI
{
    public static ChestItemUI Create(ChestUI.ChestItemData chest)
    {
        var slot = (ChestUI.EindexChest)chest.indexChest;
        var kind = ChestUI.GettypeChest(chest.indexChest);
        var light = ChestLook.Of(kind).Light;
        var contents = Ui.Body().Tinted(Theme.QuietText).FillX().High(80);
        if (kind != RES_type.CHEST_EPIC)
            contents.Key($"Chest_holds_{slot}");

        return Ui.Card(
                Ui.Heading().Tinted(light).Ref(out var name),
                Ui.Box(
                        Ui.Glow(light.Faded(0.5f), 240),
                        Ui.Rays(light.Faded(0.35f), 224),
                        Ui.Icon(null, 160).Ref(out var icon),
                        Ui.IconButton("ui/glyphs/question")
                            .Sized(40)
                            .Pad(8)
                            .At(Anchor.TopRight)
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
                        Ui.MainButton(
                                Ui.Icon(null, 36).Ref(out var priceIcon),
                                Ui.Heading().Ref(out var price)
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
            .Pad(Theme.WideGap)
            .Fill()
            .As(
                new ChestItemUI
                {
                    adsFreeButton = free,
                    buyButton = buy,
                    infoChestBtn = info,
                    iconChest = icon,
                    iconPrice = priceIcon,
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
