/*
 * Encodes a picture as PNG and writes it into a folder, which is created if absent, replacing a
 * file of the same name.
 */
using SkiaSharp;

namespace Tarrowfell.Workbench;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    /// <returns>The file's path.</returns>
    public static string Save(Pixels picture, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        // A slash would otherwise name a subfolder: "a/b" becomes "a-b.png".
        var path = Path.Combine(folder, name.Replace('/', '-') + ".png");
        using var image = picture.ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        return path;
    }
}
