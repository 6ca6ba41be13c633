using System.Security.Cryptography;
using System.Text;

namespace Tarrowfell.Services;

public sealed partial class ImageLoader
{
    private const int LongestFileName = 255;

    /// <summary>The name of an address's cache file: its Base64 form, or a hash where that is no safe file name.</summary>
    public static string url2nameData(string url, int typeData)
    {
        var usualExtension = typeData switch
        {
            DownLoadUtil.ImageData => ".jpg",
            DownLoadUtil.TextData => ".txt",
            _ => ".dat",
        };
        var dot = url.LastIndexOf('.');
        var hasExtension = dot >= 0 && url.Length - dot - 1 is >= 2 and <= 4;
        var (stem, extension) = hasExtension ? (url[..dot], url[dot..]) : (url, usualExtension);
        var name = Convert.ToBase64String(Encoding.UTF8.GetBytes(stem)).Replace('/', '_') + extension;
        return IsSafeFileName(name)
            ? name
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))) + usualExtension;
    }

    public static bool IsCached(string url) =>
        File.Exists(DownLoadUtil.CacheFileOf(url, DownLoadUtil.ImageData));

    /// <summary>Writes a downloaded picture as PNG, whatever the name's extension. Thread-safe.</summary>
    public static void saveTextturetocache(Sprite? texture, string name)
    {
        if (texture?.Pixels is not { } pixels)
            return;
        try
        {
            WholeFile.Write(
                Path.Combine(DownLoadUtil.pathCache(), name),
                PngEncoder.Encode((int)texture.Size.X, (int)texture.Size.Y, pixels)
            );
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            Log.Error($"mysdk: ImageLoader-saveTextturetocache err={error.Message}");
        }
    }

    /// <summary>Null when the file is missing. One that does not decode is dropped, so that it is fetched again.</summary>
    public static Sprite? loadTexttureFromCache(string name, int w, int h)
    {
        var path = Path.Combine(DownLoadUtil.pathCache(), name);
        if (!FileHandler.isExist(path))
            return null;
        try
        {
            if (Sprite.Decode(name, FileHandler.readBytes(path)) is { } texture)
                return texture;
            FileHandler.delete(path);
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            SdkUtil.LogCaught(error);
        }
        return null;
    }

    // The strictest rules of any system, so that a data folder can be moved between them.
    private static bool IsSafeFileName(string name) =>
        Encoding.UTF8.GetByteCount(name) <= LongestFileName
        && !name.EndsWith(' ')
        && !name.Any(character => char.IsControl(character) || "/\\:*?\"<>|".Contains(character));
}
