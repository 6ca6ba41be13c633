using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarrowfell.Desktop;

/// <summary>A picture in memory: premultiplied RGBA, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }

    public SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Makes a picture by drawing on a transparent canvas.</summary>
    public static unsafe Pixels Paint(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(width, height);
        fixed (byte* address = pixels.Rgba)
        {
            using var surface = SKSurface.Create(pixels.Info, (nint)address);
            draw(surface.Canvas);
        }
        return pixels;
    }

    public static Pixels FromStraightAlpha(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var bytes = rgba.ToArray();
        for (var i = 0; i < bytes.Length; i += 4)
        for (var channel = i; channel < i + 3; channel++)
            bytes[channel] = (byte)((bytes[channel] * bytes[i + 3] + 127) / 255);
        return new Pixels(width, height, bytes);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Rgba);

    /// <summary>The same picture at half the size, each pixel the mean of four.</summary>
    public Pixels Halved()
    {
        var (width, height) = ((Width + 1) / 2, (Height + 1) / 2);
        using var image = ToImage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        return Paint(
            width,
            height,
            canvas => canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling)
        );
    }

    /// <summary>
    /// Repeats the outermost pixels once all round, so that filtering at the edge of an atlas cell reads
    /// neither a neighbour nor transparency: tiles then join without a seam.
    /// </summary>
    public Pixels Extruded()
    {
        var result = new Pixels(Width + 2, Height + 2);
        var source = MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(result.Rgba.AsSpan());
        for (var y = 0; y < result.Height; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = target.Slice(y * result.Width, result.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return result;
    }
}
