namespace Tarrowfell.Meta;

/// <summary>The packs of the shop and of the timed offers.</summary>
public sealed class ShopPackData
{
    /// <summary>Copies of the table's rows, since an offer writes its duration into its pack.</summary>
    public PackageData[] packageData { get; } =
    [.. Assets.Table<PackageData[]>("packs").Select(row => row with { })];

    public static ShopPackData Current => PerRun.State<ShopPackData>();
}
