namespace Tarrowfell.Platform;

/// <summary>A rectangle in the world that shows a picture without stretching it: the face of an ad board.</summary>
public sealed class AdScreen(Vector2 size) : Drawable
{
    private const float MarkHeight = 24;

    private TextBlock? mark;

    /// <summary>In world units, centred on the node.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>What shows while there is no ad.</summary>
    public Sprite? Texture { get; set; }

    public Creative? Ad { get; set; }

    /// <summary>The ad moves, as a video does.</summary>
    public bool IsVideo { get; init; }

    public override void Draw(in DrawContext context)
    {
        if ((Ad?.SmallScenery ?? Texture) is not { } picture)
            return;
        var area = Rect.Around(Vector2.Zero, Size);
        var ratio = Size / picture.Size;
        var shown = ratio / MathF.Max(ratio.X, ratio.Y);
        var sway = IsVideo && Ad is not null ? (float)Math.Sin(Scene.Clock.Now * 0.8) : 0;
        context.Draw(
            picture,
            area,
            Rect.Around(Rect.Unit.Center + (Vector2.One - shown) / 2 * sway, shown),
            Color
        );
        if (Ad is null)
            return;

        var side = MathF.Min(Size.X, Size.Y) * (0.8f + 0.03f * sway);
        context.Draw(
            Ad.SmallSubject,
            Rect.Around(new Vector2(0, Size.Y * -0.07f), new Vector2(side)),
            Rect.Unit,
            Color
        );
        DrawMark(
            context.Within(
                Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit)
                    * Matrix3x2.CreateTranslation(area.X, area.Max.Y)
            )
        );
    }

    // At the top, clear of the fighters' health bars.
    private void DrawMark(in DrawContext fromCorner)
    {
        var style = new TextStyle(Theme.Small.Size, Theme.Ink);
        mark ??= new TextBlock(Creative.Mark, style.Face, readTags: false);
        var tag = new Rect(0, -MarkHeight, mark.Width * style.Size + Theme.WideGap, MarkHeight);
        fromCorner.Draw(Sprite.White, tag, Rect.Unit, Theme.Gold * Color);
        mark.Draw(fromCorner, tag, style, style.Size, TextAlign.Center, style.Color);
    }
}
