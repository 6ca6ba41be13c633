/*
 * Shows one ItemBuy as a card and sells it for crystals. Create picks the name, colour and level
 * text from the first reward and builds the layout, while Start fills in the amount, price and
 * picture and hooks the buy button. A click goes through Checkout, and the rewards are handed over
 * once it reports success.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells gear, chests or tickets for crystals.</summary>
public sealed class BuyItemButton : Component
{
    public required Button buyButton;
    public required Label amount;
    public required Image icon;
    public required Label price;
    public required ItemBuy itemInfo;

    public static BuyItemButton Create(ItemBuy goods)
    {
        // Gear is null when the reward is not a piece of gear. The card then turns teal, leaves
        // the level blank and takes its name from NameKey, so such goods must carry a key.
        var gear = ItemManager.ForDisplay(goods.allGift[0]).Gear;
        var light = gear is { Grade: var grade } ? Theme.Grades[grade] : Theme.Teal;
        return Card(
                Strong(
                        gear is { } code
                            ? ItemNames.Of(code.Slot, code.Model)
                            : MutilLanguage.getStringWithKey(goods.NameKey!)
                    )
                    .Tinted(light),
                ShopWidgets
                    .Niche(Image(null).Ref(out var icon), light)
                    .Pad(Theme.Gap)
                    .With(
                        Heading().At(Anchor.BottomRight, 4).Ref(out var amount),
                        Small(gear?.Template is { } item ? $"LV.{item.Information.levelWear}" : "")
                            .At(Anchor.BottomLeft, 4, 2)
                    ),
                SecondButton(
                        PriceTag.Create(
                            RES_type.CRYSTAL,
                            goods.price,
                            Heading().Ref(out var price),
                            goods.PriceIcon
                        )
                    )
                    .FillX()
                    .High(56)
                    .Named("Buy item")
                    .Ref(out var buy)
            )
            .AsColumn()
            .Pad(12)
            .Fill()
            .As(
                new BuyItemButton
                {
                    buyButton = buy,
                    amount = amount,
                    icon = icon,
                    price = price,
                    itemInfo = goods,
                }
            );
    }

    public void OnClickBuy()
    {
        // The whole of allGift is given, although the card shows just its first entry.
        if (Checkout.WithCrystals(itemInfo.price, "buy_booster"))
            ItemManager.Instance.ReceiveGift(true, false, "chest", null, itemInfo.allGift);
    }

    protected override void Start()
    {
        buyButton.Clicked += OnClickBuy;
        // allGift needs at least one entry, or this index throws, as it would already in Create.
        var shown = ItemManager.ForDisplay(itemInfo.allGift[0]);
        // An amount of 3 reads "x3".
        amount.SetValue($"x{shown.itemAmount}");
        price.SetValue(itemInfo.price);
        icon.Sprite = shown.Icon;
    }
}
