namespace Tarrowfell.Meta;

// PENDING: shop
public sealed class FreeShopData
{
    public bool HasFreeItem() => false;
}
