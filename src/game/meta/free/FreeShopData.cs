namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class FreeShopData
{
    public FreeData[] allFreeData = [];

    public sealed class FreeData
    {
        public int maxAllTime;
        public int adsGetInDayAmount;
    }

    public bool HasFreeItem() => false;
}
