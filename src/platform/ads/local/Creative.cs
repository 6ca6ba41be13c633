namespace Tarrowfell.Platform;

/// <summary>A made-up advertiser: a sheet in content/art/ads and two texts in the language tables.</summary>
public sealed record Creative(string Name, Color Accent)
{
    public static IReadOnlyList<Creative> All { get; } =
    [new("airship", Theme.Gold), new("tea", Theme.Teal), new("jewels", Theme.Violet)];

    /// <summary>The words that mark every local ad.</summary>
    public static string Mark => SystemText.Of("ad_test");

    public Sprite Scenery => $"ads/{Name}/scenery";

    /// <summary>What is being advertised, to stand in front of the scenery.</summary>
    public Sprite Subject => $"ads/{Name}/subject";

    public Sprite SmallScenery => $"ads/{Name}/scenery-small";

    public Sprite SmallSubject => $"ads/{Name}/subject-small";

    public string Title => SystemText.Of($"ad_{Name}_title");

    public string Slogan => SystemText.Of($"ad_{Name}_slogan");
}
