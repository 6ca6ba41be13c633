namespace Tarrowfell.Platform;

/// <summary>The pieces that the test ads share.</summary>
internal static class AdWidgets
{
    /// <summary>The tag that tells a test ad from the game.</summary>
    public static Image Mark(TextStyle style) =>
        Ui.Image(Theme.Plates.Solid, Ui.Label(new TextStyle(style.Size, Theme.Ink), Creative.Mark))
            .Tinted(Theme.Gold)
            .Named("Mark");

    public static Image Scenery(Sprite sprite) =>
        Ui.Image(sprite).Fill().Set(picture => picture.Fit = ImageFit.Cover);
}
