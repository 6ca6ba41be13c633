/*
 * Trades crystals for gold from one pressable card. Create lays the card out and hands its labels
 * to the component, Start writes the numbers and hooks the click, and ClickBuy asks Checkout for
 * the crystals before it adds the gold.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells gold for crystals.</summary>
public sealed class BuyGoldButton : Component
{
    public required int giftAmount;
    public required int price;
    public required Label priceText;
    public required Label amount;

    public static BuyGoldButton Create(ShopStock.Trade trade) =>
        Pressable(
                Card(
                        Icon(trade.Icon, 60),
                        Heading().Tinted(Theme.Gold).Ref(out var amount),
                        Spacer(),
                        Image(
                                Theme.Plates.Second,
                                PriceTag.Create(RES_type.CRYSTAL, trade.Price, Strong().Ref(out var price))
                            )
                            .Sized(120, 48)
                    )
                    .AsRow()
                    .Pad(12, Theme.Gap)
            )
            .Fill()
            .Named($"Exchange {trade.Price}")
            .As(
                new BuyGoldButton
                {
                    giftAmount = trade.Gold,
                    price = trade.Price,
                    priceText = price,
                    amount = amount,
                }
            );

    public void ClickBuy()
    {
        // A false result ends the click here, so neither the gold nor the log entry comes without
        // a payment.
        if (!Checkout.WithCrystals(price, "buy_gold"))
            return;
        GameRes.AddRes(RES_type.GOLD, giftAmount, "buy_gold");
        FIRhelper.logEvent("click_buy_gold");
    }

    protected override void Start()
    {
        priceText.SetValue(price);
        // An amount of 0 leaves the label as Create made it.
        if (giftAmount != 0)
            amount.SetValue(giftAmount);
        // The Button is looked up on this component's own node, which is why Create wraps the
        // whole card in Pressable.
        Node.Get<Button>().Clicked += ClickBuy;
    }
}
