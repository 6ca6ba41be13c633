/*
 * Keeps one strip on a canvas in the system scene and replaces its contents for each ad. Two facts
 * decide whether it shows: IsWanted, set by the caller, and UnitId, set by Present; either may
 * come first.
 */
namespace Tarrowfell.Platform;

/// <summary>A test banner above the game. It is seen while it is wanted and has something to show.</summary>
public sealed class BannerAd : Component
{
    public const int StandardWidth = 320;
    public const int AdaptiveWidth = 468;

    private const int SortingOrder = 100;
    private const float Height = 50;

    public required Widget Strip { get; init; }

    /// <summary>The unit whose ad it holds; null while it is empty.</summary>
    public string? UnitId { get; private set; }

    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            // UnitId is not emptied again after the first Present, so a banner that is hidden and
            // wanted once more shows its last ad at once.
            Node.SetActive(value && UnitId is not null);
        }
    }

    internal static BannerAd Create() =>
        GameRun.Current.SystemScene.Add(
            Ui.Canvas(
                    nameof(BannerAd),
                    SortingOrder,
                    Ui.Pressable(Ui.Solid(Theme.Ink))
                        .OnClick(LocalAdServer.OpenAdvertiserPage)
                        .Set(button => button.ShowsFeedback = false)
                        .Sized(StandardWidth, Height)
                        .Pad(2)
                        .Named("Banner")
                        .Ref(out var strip)
                )
                .Hidden()
                .As(new BannerAd { Strip = strip.Widget })
        );

    internal void Place(BannerEdge edge, float offset = 0) =>
        Strip.Margin(0).At(edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom, offset);

    internal void Resize(float width) => Strip.Wide(width);

    internal void Occupy(Rect pixels)
    {
        var center = Scene.Run.Viewport.PixelsToUi(pixels.Center);
        // The width turns from pixels into interface units: 640 pixels at a scale of 2 give 320.
        // The rectangle's height is not used.
        Strip.Margin(0).At(Anchor.Center, center.X, center.Y).Wide(pixels.Width / Scene.Run.Viewport.UiScale);
    }

    internal void Present(string unitId, Creative creative)
    {
        // An ad can arrive after the banner has been destroyed.
        if (IsDestroyed)
            return;
        // Copied first, because destroying a child changes the list being walked.
        foreach (var old in Strip.Node.Children.ToArray())
            old.DestroyNow();
        Strip.With(
            AdWidgets.Scenery(creative.SmallScenery).Tinted(new Color(0.7f, 0.7f, 0.8f)),
            Ui.Row(
                    Ui.Icon(creative.SmallSubject, 46),
                    Ui.Strong(creative.Title).FillX().Aligned(TextAlign.Left),
                    AdWidgets.Mark(Theme.Small).High(26).Pad(Theme.Gap, 0)
                )
                .Gap(6)
                .Fill()
                .Pad(6, 0)
        );
        UnitId = unitId;
        // UnitId is set by now, so IsWanted alone decides; an ad that loads while the banner is
        // hidden stays hidden.
        Node.SetActive(IsWanted);
    }
}
