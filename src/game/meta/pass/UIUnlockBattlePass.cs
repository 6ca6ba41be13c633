/*
 * Offers the premium pass for money. Initialized takes the pass on sale, keeps it, and fills in
 * the price, the description and one merged reward list for each track. A press on the buy button
 * goes to Checkout, and its callback activates the pass, redraws the pass popup and closes this
 * one. The press reads the pass that Initialized kept, so Initialized has to run first.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells the premium pass, showing all that each track holds.</summary>
public sealed class UIUnlockBattlePass : SingletonPopup<UIUnlockBattlePass>
{
    private const int Columns = 5;
    private const float CellSize = 70;

    public required Button buyBtn;
    public Label? descText;
    public required Label priceText;
    public required UIListItem baseItem;
    public required UIListItem premiumItem;
    /// <summary>
    /// Null until Initialized runs, and while it is null a press on the buy button does nothing.
    /// </summary>
    public BattlePassData? battlePassData;

    /// <summary>
    /// Joins the rewards of one track over the whole array before merging them. No stage is
    /// filtered out, so completed stages count towards the list as well as those still ahead.
    /// </summary>
    public static List<RewardItem> SumItem(BattlePassStage[] allStage, bool isPremium) =>
        RewardItem.Merge(allStage.SelectMany(stage => stage.Rewards(isPremium)));

    public override void SetupUI()
    {
        base.SetupUI();
        buyBtn.Clicked += OnClickBuyPremium;
    }

    public void Initialized(BattlePassData battlePass)
    {
        battlePassData = battlePass;
        priceText.ShowPrice(BattlePassManager.ProductOf(battlePass.battleType));
        descText?.SetText(battlePass.description);
        baseItem.Initialized(SumItem(battlePass.battlePassStage, false));
        premiumItem.Initialized(SumItem(battlePass.battlePassStage, true));
        // Set both ways, so the button comes back if the popup is next filled with a pass that is
        // not active.
        buyBtn.SetActive(!BattlePassManager.Instance.IsActive(battlePass.battleType));
    }

    public void OnClickBuyPremium()
    {
        // Copies the type into a local for the callback to capture. If battlePassData is replaced
        // while the payment runs, the pass that was paid for is still the one activated.
        if (battlePassData is not { battleType: var kind })
            return;
        Checkout.WithMoney(
            BattlePassManager.ProductOf(kind),
            "battle_pass",
            () =>
            {
                // Activation comes before the refresh, so that the pass popup redraws with the
                // pass already active. That popup may not exist, hence the null check.
                BattlePassManager.Instance.ActivePass(kind);
                UIBattlePass.Instance?.Refresh();
                Hide();
            }
        );
    }

    [Template("Popup/UIUnlockBattlePass")]
    private static UIUnlockBattlePass Build() =>
        OfferSheet
            .Create(
                Title().Key("product_battle_pass_heropass"),
                ShopWidgets
                    .Stage(
                        Image("shop/scenes/siege"),
                        ShopWidgets.Preview(Rig.Load("heroes/3"), 1.6f, out _, "Idle")
                    )
                    .With(
                        Well(Body().FillX().Ref(out var description))
                            .FillX()
                            .At(Anchor.Top)
                            .Margin(Theme.WideGap)
                    ),
                out var close,
                Views.Section("Pass_free"),
                UIListItem.Grid(Columns, CellSize).Ref(out var free),
                Spacer(),
                Views.Section("Pass_premium"),
                UIListItem.Grid(Columns, CellSize).Ref(out var premium),
                Spacer(),
                OfferSheet.BuyButton(out var price).Ref(out var buy)
            )
            .AsDialog(
                new UIUnlockBattlePass
                {
                    backBtn = close,
                    buyBtn = buy,
                    descText = description,
                    priceText = price,
                    baseItem = free,
                    premiumItem = premium,
                }
            );
}
