namespace Tarrowfell.Meta;

/// <summary>How each package screen poses the hero on sale, as the table "package-layouts" has it.</summary>
public sealed record PackageUIPositionData(List<PackageUIItems> packages);

/// <summary>The poses of one screen.</summary>
public sealed record PackageUIItems(int packageUI_ID, List<PackageUIItem> items);

/// <summary>The pose of one hero. The position is in world units from the middle of the scene's ground.</summary>
public sealed record PackageUIItem(RES_type resType, Vector2 position, Vector2 scale, string animationName);
