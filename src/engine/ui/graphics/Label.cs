namespace Tarrowfell.Engine;

/// <summary>Text in a widget. It wraps if asked, shrinks when it does not fit, and is cut short as a last resort.</summary>
public sealed class Label : Drawable, IMeasured
{
    private const float SmallestScale = 0.6f;
    private const float ShrinkStep = 0.04f;

    private readonly Dictionary<float, TextBlock> blocksByWidth = [];
    private (Vector2 Room, TextBlock Block, float Size)? fitted;

    public Label(TextStyle style, string text = "")
    {
        (Style, Color) = (style, style.Color);
        Text = text;
    }

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The drawn colour is <see cref="Drawable.Color"/>, which starts as the first style's.</summary>
    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether <c>&lt;color&gt;</c> tags count. Switch it off for text from outside.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Draws the text in capitals, as titles and buttons do; <see cref="Text"/> stays as it was given.</summary>
    public bool InCapitals
    {
        get;
        set => Change(ref field, value);
    }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The text starts at the top of a taller widget, and not in its middle.</summary>
    public bool StartsAtTop { get; set; }

    /// <summary>The size at which the text is drawn once it has been made to fit.</summary>
    public float FittedSize => Fit().Size;

    public bool IsCutShort => Fit().Block.IsCutShort;

    /// <summary>What the lines take up, in the node's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (room, block, size) = Fit();
            var taken = new Vector2(block.Width, block.LineCount * Style.LineHeight) * size;
            var share = new Vector2((int)Align / 2f, StartsAtTop ? 1 : 0.5f);
            var corner = this.Widget.Bounds.Min + (room - taken) * share;
            return Rect.Between(corner, corner + taken);
        }
    }

    private string Shown => InCapitals ? Text.ToUpperInvariant() : Text;

    public override void Draw(in DrawContext context)
    {
        var (_, block, size) = Fit();
        block.Draw(context, TextBounds, Style, size, Align, Color);
    }

    Vector2 IMeasured.Measure(float maxWidth)
    {
        var block = Block(Wraps ? maxWidth / Style.Size : float.PositiveInfinity);
        return new Vector2(block.Width, block.LineCount * Style.LineHeight) * Style.Size;
    }

    private (Vector2 Room, TextBlock Block, float Size) Fit()
    {
        var room = this.Widget.Size;
        if (fitted is { } known && known.Room == room)
            return known;
        var (block, size) = Shrunk(room);
        return (fitted = (room, block, size)).Value;
    }

    private (TextBlock Block, float Size) Shrunk(Vector2 room)
    {
        var size = Style.Size;
        for (var scale = 1f; scale >= SmallestScale; scale -= ShrinkStep)
        {
            size = Style.Size * scale;
            var block = Block(Wraps ? room.X / size : float.PositiveInfinity);
            if (block.Width * size <= room.X + 0.5f && block.LineCount <= LinesIn(room, size))
                return (block, size);
        }
        var maxLines = Wraps ? LinesIn(room, size) : 1;
        return (new TextBlock(Shown, Style.Face, ReadsTags, room.X / size, maxLines), size);
    }

    // The space above the first line and below the last may stick out.
    private int LinesIn(Vector2 room, float size) =>
        Math.Max(1, (int)((room.Y / size + 0.3f) / Style.LineHeight));

    private TextBlock Block(float wrapAt)
    {
        if (blocksByWidth.TryGetValue(wrapAt, out var block))
            return block;

        // A window being resized asks for a new width every frame.
        if (blocksByWidth.Count > 16)
            blocksByWidth.Clear();
        return blocksByWidth[wrapAt] = new TextBlock(Shown, Style.Face, ReadsTags, wrapAt);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        fitted = null;
        blocksByWidth.Clear();
    }
}
