/*
 * Offers the starter pack in a popup and hands over its contents once the purchase goes through.
 * Build makes the sheet, SetupUI hooks the button and writes the discount, and OnShowFinish asks
 * for the prices. Resources feeds both the list on show and the gift, whereas the two heroes are
 * named separately in each place.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells the starter pack: two heroes, chests, gold and crystals.</summary>
public sealed class FirstInapp : SingletonPopup<FirstInapp>
{
    private const string Sku = "starter_pack";
    private const string Where = "first_inapp";
    /// <summary>
    /// A fixed figure, not worked out from the two prices, so it has to be changed along with them.
    /// </summary>
    private const int SalePercent = 60;
    private const int FirstHero = 4;
    private const int ChosenHero = 5;

    public required Button btBuy;

    /// <summary>The price.</summary>
    public required Label txt;
    public required Label oldPrice;
    public required Label saleTxt;

    /// <summary>
    /// Builds a new array at each read, so a caller that changes its copy does not affect the next
    /// one.
    /// </summary>
    private static RewardItem[] Resources =>
        [new(RES_type.CHEST_EPIC, 5), new(RES_type.GOLD, 10000), new(RES_type.CRYSTAL, 50)];

    public override void SetupUI()
    {
        base.SetupUI();
        btBuy.Clicked += OnClickBuy;
        saleTxt.ShowDiscount(SalePercent);
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        txt.ShowPrice(Sku);
        // The struck-through price belongs to a product of its own, here "starter_pack_old".
        oldPrice.ShowPrice($"{Sku}_old");
    }

    public void OnClickBuy() =>
        Checkout.WithMoney(
            Sku,
            Where,
            () =>
            {
                // Resources holds no heroes, so they are given by the two calls below. A hero
                // added to the sheet in Build needs a call here as well.
                ItemManager.Instance.ReceiveGift(false, false, Where, null, Resources);
                Characters.Unlock(FirstHero);
                Characters.Grant(ChosenHero);
                Hide();
            }
        );

    /// <summary>
    /// The list shows heroes as rewards by adding their index to Character_0, so these constants
    /// must stay valid for both that range and HeroStage.RigOf. Hero takes its facing from the sign
    /// of x: -80 gives a horizontal scale of -1, which mirrors the figure, and 80 gives 1. An x of
    /// 0 would give a scale of 0 and leave nothing to see.
    /// </summary>
    [Template("Popup/FirstInapp")]
    private static FirstInapp Build() =>
        OfferSheet
            .Create(
                Title().Key("product_starter_pack"),
                ShopWidgets
                    .Stage(Image("shop/scenes/starter"), Hero(FirstHero, -80), Hero(ChosenHero, 80))
                    .With(ShopWidgets.Seal(Title().Ref(out var sale), 120).At(Anchor.TopLeft, -20, -20)),
                out var close,
                Body().Key("Pitch_starter_pack"),
                PackageUIListItem
                    .Create(columns: 3)
                    .Set(list =>
                        list.Initialized([
                            new(RES_type.Character_0 + FirstHero, 1),
                            new(RES_type.Character_0 + ChosenHero, 1),
                            .. Resources,
                        ])
                    ),
                OfferSheet.PriceRow(out var oldPrice, out var price, out var buy)
            )
            .AsDialog(
                new FirstInapp
                {
                    backBtn = close,
                    btBuy = buy,
                    txt = price,
                    oldPrice = oldPrice,
                    saleTxt = sale,
                }
            );

    // The two stand back to back.
    private static Widget Hero(int listIndex, float x) =>
        ShopWidgets
            .Preview(HeroStage.RigOf(listIndex), 1.6f, out _, "Idle")
            .At(Anchor.Center, x)
            .Set(hero => hero.Node.LocalScale = new Vector2(MathF.Sign(x), 1));
}
