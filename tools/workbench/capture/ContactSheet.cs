/*
 * Collects captured frames, or crops of them, and arranges them in a grid. Add takes its picture
 * at once through the capture delegate, so the game must be in the wanted state before the call.
 * Compose sizes every cell by the largest frame held, and needs at least one, which IsEmpty tells.
 */
using SkiaSharp;

namespace Tarrowfell.Workbench;

/// <summary>Several frames, or parts of frames, laid out as one picture.</summary>
public sealed class ContactSheet(Func<Pixels> capture)
{
    private const int Gap = 4;
    private const int WidestPicture = 2560;

    private readonly List<(Pixels Frame, string Caption)> cells = [];

    public int Columns { get; set; } = 4;

    public bool IsEmpty => cells.Count == 0;

    /// <summary>Captures the game as it is now; <paramref name="crop"/> is in window pixels, y down.</summary>
    public void Add(string caption = "", Rect? crop = null)
    {
        var frame = capture();
        var area = crop ?? new Rect(0, 0, frame.Width, frame.Height);
        using var image = frame.ToImage();
        // Moves the crop's corner to the origin, so a crop at (100, 50) draws the frame at (-100,
        // -50) and the canvas cuts off the rest. Whole pixels keep the copy sharp.
        var corner = Vector2.Round(-area.Min);
        cells.Add(
            (
                Pixels.Paint(
                    (int)area.Width,
                    (int)area.Height,
                    canvas => canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default)
                ),
                caption
            )
        );
    }

    public Pixels Compose()
    {
        var columns = Math.Min(Columns, cells.Count);
        // Rounds up, so nine frames in four columns take (9 + 3) / 4 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var largest = new Vector2(cells.Max(cell => cell.Frame.Width), cells.Max(cell => cell.Frame.Height));
        // Shrinks but never enlarges. Four columns of 1280 px frames get 2560 / 5120 = 0.5; the
        // gaps come on top, making the sheet 4 * 644 - 4 = 2572 wide.
        var scale = MathF.Min(1, WidestPicture / (largest.X * columns));
        var pitch = Vector2.Round(largest * scale) + new Vector2(Gap);
        return Pixels.Paint(
            (int)pitch.X * columns - Gap,
            (int)pitch.Y * rows - Gap,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                foreach (var (index, (frame, caption)) in cells.Index())
                {
                    // Whole-number division gives the row: with four columns, index 5 lands in
                    // column 1 of row 1.
                    var corner = pitch * new Vector2(index % columns, index / columns);
                    DrawCell(
                        canvas,
                        frame,
                        caption,
                        SKRect.Create(corner.X, corner.Y, frame.Width * scale, frame.Height * scale)
                    );
                }
            }
        );
    }

    private static void DrawCell(SKCanvas canvas, Pixels frame, string caption, SKRect area)
    {
        using var image = frame.ToImage();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (caption == "")
            return;
        using var typeface = SKTypeface.FromFile(Fonts.FileOf(FontFace.Bold));
        using var font = new SKFont(typeface, 14);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(170) };
        // The dark band keeps white text readable on any frame; its extra 8 px leave 4 on either
        // side.
        canvas.DrawRect(area.Left, area.Top, font.MeasureText(caption) + 8, 20, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(caption, area.Left + 4, area.Top + 15, SKTextAlign.Left, font, paint);
    }
}
