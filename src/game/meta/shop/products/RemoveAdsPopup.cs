/*
 * Offers the removal of ads in a popup, with some crystals on top. Build makes the sheet with its
 * three benefits, SetupUI hooks the button, and OnShowFinish fills in the price. After the
 * purchase the callback adds the crystals, lets the main menu update its button and closes the
 * popup.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells the removal of ads. The purchase service switches them off; this adds the crystals.</summary>
public sealed class RemoveAdsPopup : SingletonPopup<RemoveAdsPopup>
{
    private const string Sku = "removeads";
    /// <summary>
    /// Used for both the credit and the text of the third benefit, so the promise and the gift stay
    /// equal.
    /// </summary>
    private const int BonusCrystals = 100;

    public required Button buyButton;
    public required Label price;

    public override void SetupUI()
    {
        base.SetupUI();
        buyButton.Clicked += BuyClick;
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        price.ShowPrice(Sku);
    }

    /// <summary>
    /// Everything that follows from the purchase sits in the callback, Hide included, so pressing
    /// the button does not close the popup by itself.
    /// </summary>
    public void BuyClick() =>
        Checkout.WithMoney(
            Sku,
            "main",
            () =>
            {
                GameRes.AddRes(RES_type.CRYSTAL, BonusCrystals, "remove_ads");
                // There may be no main menu at this moment, and then there is no button to update.
                MainMenu.Instance?.SetRemoveAdsButton();
                Hide();
            }
        );

    /// <summary>
    /// The bonus line goes through the formatting overload because its text takes the number of
    /// crystals; the other two lines are plain keys.
    /// </summary>
    [Template("Popup/RemoveAdsPopup")]
    private static RemoveAdsPopup Build() =>
        OfferSheet
            .Create(
                Title().Key("product_removeads"),
                ShopWidgets.Stage(
                    Image("shop/scenes/calm"),
                    ShopWidgets.Preview("shop/no-ads", 1.8f, out _, "Idle")
                ),
                out var close,
                Column(
                        Benefit("icons/menu/no_ads", Body().Key("No_ads_breaks")),
                        Benefit("icons/menu/ad", Body().Key("No_ads_rewards")),
                        Benefit(
                            "icons/resources/crystal_2",
                            Body(
                                MutilLanguage.getStringWithKey(
                                    "No_ads_bonus_x",
                                    StateCapText.None,
                                    FormatText.F_Int,
                                    BonusCrystals
                                )
                            )
                        )
                    )
                    .Gap(12)
                    .Fill(),
                OfferSheet.BuyButton(out var price).Ref(out var buy)
            )
            .AsDialog(
                new RemoveAdsPopup
                {
                    backBtn = close,
                    buyButton = buy,
                    price = price,
                }
            );

    /// <summary>
    /// The icon keeps its 64 units and the text takes the rest of the row. Each row also fills its
    /// share of the column, so another benefit makes them all lower.
    /// </summary>
    private static Image Benefit(Sprite icon, Label text) =>
        Card(Icon(icon, 64), text.Aligned(TextAlign.Left).FillX()).AsRow(Theme.WideGap).Fill();
}
