namespace Tarrowfell.Engine;

/// <summary>Text in the world, centred on its node. Its style's size is in art pixels.</summary>
public sealed class WorldText : Drawable
{
    private TextBlock? block;

    public WorldText(TextStyle style, string text = "") => (Style, Text) = (style, text);

    /// <summary>Setting it also resets <see cref="Drawable.Color"/> to the style's.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color, block) = (value, value.Color, null);
    }

    public string Text
    {
        get;
        set => (field, block) = (value, null);
    }

    public override void Draw(in DrawContext context)
    {
        block ??= new TextBlock(Text, Style.Face, readTags: true);
        var area = Rect.Around(
            Vector2.Zero,
            new Vector2(block.Width, block.LineCount * Style.LineHeight) * Style.Size
        );
        var inArtPixels = context.Within(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit));
        block.Draw(inArtPixels, area, Style, Style.Size, TextAlign.Center, Color);
    }
}
