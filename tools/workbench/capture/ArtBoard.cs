/*
 * Lays sprites out from left to right in wrapping rows and paints them as quads with captions. The
 * constructor does the layout once, fixing each cell's area and growing Width and Height as it
 * goes. Draw only reads that layout, so one board can be drawn on several backgrounds. Both take
 * their text from Caption, so the room kept for a name is measured on the words that are drawn.
 */
namespace Tarrowfell.Workbench;

/// <summary>Every sprite of an art sheet in rows, each on its bounds, with its pivot and its name.</summary>
public sealed class ArtBoard
{
    private const float RowWidth = 1600;
    private const float Margin = 12;
    private const float CaptionSize = 13;
    private static readonly Rect Everywhere = new(0, 0, float.MaxValue, float.MaxValue);

    private readonly List<(Sprite Sprite, Rect Area)> cells = [];

    public ArtBoard(IEnumerable<Sprite> sprites, float zoom)
    {
        var pen = new Vector2(Margin);
        foreach (var sprite in sprites)
        {
            var size = Vector2.Round(sprite.Size * zoom);
            // A letter that the font has no advance for counts as zero width.
            var captionWidth =
                Caption(sprite).Sum(letter => Fonts.Advance(FontFace.Bold, letter) ?? 0) * CaptionSize;
            var width = MathF.Ceiling(MathF.Max(size.X, captionWidth)) + Margin;
            // A new row starts at Height, which already includes the caption and the margins: a
            // sprite 100 high at y 12 makes it 149. The second test matters for the first sprite,
            // which would otherwise wrap to y 0 when it is too wide.
            if (pen.X + width > RowWidth && pen.X > Margin)
                pen = new Vector2(Margin, Height);
            cells.Add((sprite, Rect.Between(pen, pen + size)));
            pen.X += width;
            Width = Math.Max(Width, (int)pen.X);
            Height = Math.Max(Height, (int)(pen.Y + size.Y + CaptionSize + 2 * Margin));
        }
    }

    public int Width { get; }

    public int Height { get; }

    public DrawList Draw(Color background)
    {
        var list = new DrawList();
        Fill(list, Sprite.White, new Rect(0, 0, Width, Height), Color.Lerp(background, Color.Black, 0.25f));
        foreach (var (sprite, area) in cells)
        {
            Fill(list, Sprite.White, area, background);
            Fill(list, sprite, area, Color.White);
            // The view box's origin as a fraction of the area: a minimum of (-20, -30) in a size
            // of (40, 60) gives (0.5, 0.5), the middle.
            var pivot = area.PointAt(-sprite.ViewBox.Min / sprite.Size);
            Fill(list, Sprite.White, Rect.Around(pivot, new Vector2(2)).Intersect(area), new Color(0, 1, 0));
            var place = Matrix3x2.CreateTranslation(area.X, area.Max.Y + CaptionSize + 2);
            list.Add(
                new TextRun(
                    Caption(sprite),
                    place,
                    CaptionSize,
                    FontFace.Bold,
                    Color.White,
                    1.5f,
                    Color.Black
                ),
                Everywhere
            );
        }
        return list;
    }

    private static string Caption(Sprite sprite) => sprite.Symbol ?? sprite.Name;

    private static void Fill(DrawList list, Sprite sprite, Rect area, Color color)
    {
        if (!area.IsEmpty)
            list.Add(
                new Quad(sprite, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), false, 0),
                Everywhere
            );

        Vertex Corner(float x, float y) => new(area.PointAt(new(x, y)), new(x, y), color);
    }
}
