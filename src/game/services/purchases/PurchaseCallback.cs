namespace Tarrowfell.Services;

/// <summary>How a purchase ended.</summary>
/// <param name="status">1 for success, 0 for failure.</param>
/// <param name="skuid">The store's identifier of the product, not the game's key.</param>
public sealed record PurchaseCallback(int status, string skuid)
{
    public bool Succeeded => status == 1;
}
