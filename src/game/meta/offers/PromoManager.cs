namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class PromoManager
{
    public static PromoManager Instance => PerRun.State<PromoManager>();

    public void ShowPromo(int level, int typeCf) { }
}
