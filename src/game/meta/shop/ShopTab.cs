namespace Tarrowfell.Meta;

/// <summary>The shop's tabs, from the top.</summary>
public static class ShopTab
{
    public const int Packs = 0;
    public const int Currency = 1;
    public const int Chests = 2;
    public const int Items = 3;
    public const int Free = 4;
}
