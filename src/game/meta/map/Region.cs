namespace Tarrowfell.Meta;

/// <summary>A kind of land. The chapters pass through all of them in turn, as the battles' backdrops do.</summary>
/// <param name="Backdrop">The name of its living backdrop.</param>
/// <param name="Map">The painted land, which leaves the sky to the backdrop.</param>
/// <param name="Road">The colour of the road across the map.</param>
/// <param name="Groves">What stands in clumps beside the road; one that is listed twice comes twice as often.</param>
/// <param name="Props">What is strewn singly between them.</param>
public sealed record Region(string Backdrop, Sprite Map, Color Road, Sprite[] Groves, Sprite[] Props)
{
    public static Region OfChapter(int index)
    {
        var regions = Chapter.Current.regions;
        return regions[index % regions.Length];
    }

    public static Region OfLevel(int level) => OfChapter(Chapter.Current.IndexOf(level));
}
