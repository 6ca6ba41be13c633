/*
 * Sells a heap of one currency for real money and can double the first purchase. Create builds the
 * card from the stock entry, and Start calls Initialized to fill it and then hooks the click.
 * ClickBuy leaves the payment to Checkout and credits the currency in the callback. Whether the
 * first purchase is still to come is kept in the preferences, so the badge and the credited amount
 * both follow from IsDoubled.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells an amount of a currency for real money, perhaps doubled the first time.</summary>
public sealed class InappButton : Component
{
    private const int FirstBuyFactor = 2;

    public required string sku;
    public required int giftAmount;
    public required Label price;
    public required Label amount;
    public required Node firstObject;
    public required Label firstAmount;
    public required bool isX2IfFirst;
    public required RES_type resType;

    /// <summary>
    /// Stored under the product's own sku, so each product has its own first purchase. The value 1
    /// means still to come, and it is also the default for a product with nothing stored.
    /// </summary>
    public bool isFirstBuy
    {
        get => PrefsBase.Instance.getInt($"first_buy_{sku}", 1) == 1;
        set => PrefsBase.Instance.setInt($"first_buy_{sku}", value ? 1 : 0);
    }

    private bool IsDoubled => isX2IfFirst && isFirstBuy;

    public static InappButton Create(RES_type currency, ShopStock.Heap heap) =>
        Pressable(
                Card(
                        Heading()
                            .Tinted(currency == RES_type.GOLD ? Theme.Gold : Theme.Text)
                            .Ref(out var amount),
                        ShopWidgets
                            .Niche(
                                Image($"icons/resources/{heap.Sku}"),
                                currency == RES_type.GOLD ? Theme.Violet : Theme.Grades[2]
                            )
                            .With(
                                Image(
                                        "shop/parts/tag",
                                        Small().Key("Shop_first_buy"),
                                        Small().Tinted(Theme.Gold).Ref(out var doubled)
                                    )
                                    .AsRow(4)
                                    .FillX()
                                    .High(28)
                                    .Pad(Theme.Gap, 0)
                                    .At(Anchor.Bottom, 0, -2)
                                    .Ref(out var badge)
                            ),
                        Image(Theme.Plates.Second, Strong().Ref(out var price)).FillX().High(44)
                    )
                    .AsColumn(4)
                    .Pad(10)
            )
            .Fill()
            .Named($"Buy {heap.Sku}")
            .As(
                new InappButton
                {
                    sku = heap.Sku,
                    giftAmount = heap.Amount,
                    isX2IfFirst = heap.DoublesFirst,
                    resType = currency,
                    price = price,
                    amount = amount,
                    firstObject = badge.Node,
                    firstAmount = doubled,
                }
            );

    /// <summary>
    /// Runs at the start and again after a purchase, so it must be able to redraw a card that is
    /// already filled.
    /// </summary>
    public void Initialized()
    {
        price.ShowPrice(sku);
        firstObject.SetActive(IsDoubled);
        // The badge states the whole doubled amount, not the extra: for a gift of 500 it reads
        // "+1000".
        firstAmount.SetValue($"+{FirstBuyFactor * giftAmount}");
        if (giftAmount != 0)
            amount.SetValue(giftAmount);
    }

    public void ClickBuy() =>
        Checkout.WithMoney(
            sku,
            "shop",
            () =>
            {
                // IsDoubled has to be read before the next line clears isFirstBuy. With a gift of
                // 500 and doubling on, the first purchase adds 1000 and later ones 500; in the
                // other order the first would add 500 too.
                GameRes.AddRes(resType, giftAmount * (IsDoubled ? FirstBuyFactor : 1), "inapp");
                isFirstBuy = false;
                // Redraws the card, which hides the badge now that the doubling is used up.
                Initialized();
            }
        );

    protected override void Start()
    {
        Initialized();
        Node.Get<Button>().Clicked += ClickBuy;
    }
}
