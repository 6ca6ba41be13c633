/*
 * Sells the growth pack and lists its rows beside a poster with their total. Build reads the rows
 * once, and OnShowFinish fills the list, scrolls to the first unclaimed row and sets the price.
 * The purchase is one stored flag, isActiveGrowthPack, which GrowthData and ItemGrowthPack also
 * read to decide what can be claimed. Buying sets that flag and then redraws the cells.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Sells the growth pack, and lists the rewards that it opens along the campaign.</summary>
public sealed class GrowthPack : SingletonPopup<GrowthPack>
{
    /// <summary>The pack's key in the product table.</summary>
    public const string Product = "growth_pack";

    private const string ActiveKey = "is_active_growth_pack";

    public required string skuID;
    public required GrowthData[] growthData;
    public required Button btnBuy;
    public required Label priceText;
    public required RecyclingList<ItemGrowthPack> scrollRect;

    /// <summary>
    /// Kept in the preferences as 1 or 0, and a missing key reads as 0, so the pack counts as not
    /// bought until the setter runs. It is static, so rows can test it without the popup.
    /// </summary>
    public static bool isActiveGrowthPack
    {
        get => PrefsBase.Instance.getInt(ActiveKey, 0) == 1;
        set => PrefsBase.Instance.setInt(ActiveKey, value ? 1 : 0);
    }

    /// <summary>
    /// Reads the rows from the table and not from the popup, so it works while no popup exists.
    /// CanClaim tests the purchase too; testing it first spares loading the table for players
    /// without the pack.
    /// </summary>
    public static bool HasRewardWaiting() => isActiveGrowthPack && GrowthData.Rows().Any(row => row.CanClaim);

    public override void SetupUI()
    {
        base.SetupUI();
        btnBuy.Clicked += OnClickBuy;
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        btnBuy.SetActive(!isActiveGrowthPack);
        scrollRect.Show(growthData.Length, (cell, index) => cell.Initialized(growthData[index]));
        // IsClaim is true while a row is unclaimed, so this finds the first reward still to take:
        // with rows 1 to 3 claimed it gives index 3, the fourth row. With every row claimed
        // FindIndex gives -1, which Max turns into 0, the top of the list.
        scrollRect.CenterOn(Math.Max(0, Array.FindIndex(growthData, row => row.IsClaim())));
        priceText.ShowPrice(skuID);
    }

    public void OnClickBuy() =>
        Checkout.WithMoney(
            skuID,
            "growth_pack",
            () =>
            {
                // The flag has to be set before the loop, because each cell reads it in Refresh to
                // swap its locked note for the claim button.
                isActiveGrowthPack = true;
                foreach (var cell in scrollRect.Cells.Values)
                    cell.Refresh();
                btnBuy.SetActive(false);
            }
        );

    [Template("Popup/GrowthPack")]
    private static GrowthPack Build()
    {
        // The poster's total and the list share this one array, so both describe the same rows.
        var rows = GrowthData.Rows();
        var poster = Column(
                ShopWidgets.Stage(
                    Image("shop/scenes/forest"),
                    ShopWidgets.Preview(Rig.Load("heroes/5"), 1.1f, out _, "Idle")
                ),
                Body().Key("Growth_pitch").FillX(),
                UIListItem
                    .Row(72)
                    .Set(total => total.Initialized(RewardItem.Merge(rows.SelectMany(row => row.reward)))),
                OfferSheet.BuyButton(out var price).Ref(out var buy)
            )
            .Gap(12)
            .Wide(384)
            .FillY();
        return Views
            .Dialog(
                Title().Key("product_growth_pack"),
                1080,
                out var close,
                Row(poster, List(Axis.Vertical, ItemGrowthPack.Create, 100).Ref(out var list))
                    .Gap(Theme.Padding)
                    .FillX()
                    .High(500)
            )
            .AsDialog(
                new GrowthPack
                {
                    backBtn = close,
                    skuID = Product,
                    growthData = rows,
                    btnBuy = buy,
                    priceText = price,
                    scrollRect = list,
                }
            );
    }
}
