namespace Tarrowfell.Meta;

/// <summary>A kind of land. The chapters pass through all of them in turn, as the battles' backdrops do.</summary>
/// <param name="Backdrop">The name of its living backdrop.</param>
/// <param name="Map">The painted map.</param>
/// <param name="Road">The colour of the road across the map.</param>
/// <param name="Props">What is strewn beside the road; one that is listed twice comes twice as often.</param>
public sealed record Region(string Backdrop, Sprite Map, Color Road, Sprite[] Props)
{
    public static Region OfChapter(int index)
    {
        var regions = Chapter.Current.regions;
        return regions[index % regions.Length];
    }

    public static Region OfLevel(int level) => OfChapter(Chapter.Current.IndexOf(level));
}
