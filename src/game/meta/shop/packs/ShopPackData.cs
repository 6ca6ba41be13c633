namespace Tarrowfell.Meta;

/// <summary>The packs of the shop and of the timed offers.</summary>
public sealed class ShopPackData
{
    public PackageData[] packageData { get; } = Assets.Table<PackageData[]>("packs");

    public static ShopPackData Current => PerRun.State<ShopPackData>();
}
