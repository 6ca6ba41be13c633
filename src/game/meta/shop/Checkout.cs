namespace Tarrowfell.Meta;

/// <summary>The two ways of paying in the shop. Goods are handed over only once they are paid for.</summary>
public static class Checkout
{
    public static void WithMoney(string sku, string where, Action deliver) =>
        InappHelper.Instance.BuyPackage(
            sku,
            where,
            result =>
            {
                if (!result.Succeeded)
                    return;
                AudioController.Instance.PlayReceiveRewardFx();
                VipManager.Instance.AddPointVip(InappHelper.Instance.TablePrice(sku));
                deliver();
                MainMenu.Instance?.Refresh();
            }
        );

    /// <returns>False, with nothing spent, when there are too few.</returns>
    public static bool WithCrystals(int price, string where) =>
        GameRes.getRes(RES_type.CRYSTAL) >= price && GameRes.AddRes(RES_type.CRYSTAL, -price, where);

    public static void ShowPrice(this Label label, string sku) =>
        label.SetValue(InappHelper.Instance.getPrice(sku));

    public static void ShowDiscount(this Label label, int percent) =>
        label.SetText("sale_percent_x", StateCapText.None, FormatText.F_Int, percent);
}
