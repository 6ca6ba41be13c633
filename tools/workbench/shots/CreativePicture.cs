/*
 * Composes a picture of any requested size from two drawings in an advertiser's SVG sheet, and
 * wraps it as a PNG in a reply with status 200 for a local server to give. Of paints the scenery,
 * then the subject over it, and passes the pixels through Straight before they are encoded.
 */
using SkiaSharp;

namespace Tarrowfell.Workbench;

/// <summary>A made-up advertiser's art as a PNG file, to serve where a view downloads another game's picture.</summary>
internal static class CreativePicture
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The scenery fills the picture, and the subject stands in its middle.</summary>
    public static Reply Of(string creative, int width, int height)
    {
        // Ids must be unique within the sheet, or ToDictionary throws.
        var sheet = SvgSheet
            .Split(File.ReadAllBytes(ContentFolder.PathOf($"art/ads/{creative}.svg")))
            .ToDictionary(picture => picture.Id);
        using var scenery = SvgBaker.Draw(sheet["scenery-small"], 2).ToImage();
        using var subject = SvgBaker.Draw(sheet["subject-small"], 2).ToImage();
        var painted = Pixels.Paint(
            width,
            height,
            canvas =>
            {
                // The larger ratio leaves no gap. Scenery of 200x100 in a picture of 300x600 is
                // scaled by 6, not 1.5, to 1200x600, and its sides are cut off.
                var cover = Math.Max((float)width / scenery.Width, (float)height / scenery.Height);
                canvas.DrawImage(scenery, Centred(scenery.Width * cover, scenery.Height * cover), Smooth);
                var side = Math.Min(width, height) * 0.8f;
                canvas.DrawImage(subject, Centred(side, side), Smooth);
            }
        );
        return new Reply(200, PngEncoder.Encode(width, height, Straight(painted.Rgba)));

        SKRect Centred(float w, float h) => SKRect.Create((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>
    /// Divides the colours by alpha again, in a copy. Half of alpha is added to round to nearest:
    /// 64 at alpha 128 gives (16320 + 64) / 128 = 128. Pixels with alpha 0 are left alone, which
    /// avoids a division by zero.
    /// </summary>
    private static byte[] Straight(byte[] premultiplied)
    {
        var rgba = (byte[])premultiplied.Clone();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = rgba[i + 3];
            for (var channel = i; alpha > 0 && channel < i + 3; channel++)
                rgba[channel] = (byte)Math.Min(255, (rgba[channel] * 255 + alpha / 2) / alpha);
        }
        return rgba;
    }
}
