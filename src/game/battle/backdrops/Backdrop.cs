namespace Tarrowfell.Battle;

/// <summary>
/// A place where battles are fought: a row of content/tables/backdrops.json. Its measures are art pixels, from
/// the point of the ground line where the hero starts.
/// </summary>
public sealed partial record Backdrop(BackdropLayer[] Layers, OrnamentRow[] Ornaments)
{
    /// <summary>How far up the view the ground line lies, as a part of its height.</summary>
    public const float GroundFraction = 145f / Viewport.DesignHeight;

    public static IReadOnlyDictionary<string, Backdrop> All =>
        Assets.Table<Dictionary<string, Backdrop>>("backdrops");

    /// <summary>The named backdrop as a widget that fills its parent, whatever the shape.</summary>
    public static BackdropPicture Picture(string name) =>
        Ui.Box().Fill().Named("Scenery").As(new BackdropPicture { Place = name });
}
