using System.Security.Cryptography;

namespace Tarrowfell.Desktop;

/// <summary>
/// Baked sheets on disk, named by a hash of their source. Several processes may share the folder, and one
/// that is missing, damaged or read-only costs only time.
/// </summary>
public sealed class BakeCache(string folder)
{
    /// <summary>Raise this when the same source would bake to different bytes.</summary>
    private const int Format = 1;
    private const int ChecksumLength = SHA256.HashSizeInBytes;
    private static readonly TimeSpan KeepUnused = TimeSpan.FromDays(30);

    /// <summary>Outside the data folder, so that every save shares it.</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
                ? chosen
                : UserCacheFolder,
            "tarrowfell-art"
        );

    private static string UserCacheFolder =>
        OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    public static string KeyOf(byte[] source, float scale) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(source), 0, 16)}-{(int)(scale * 100)}-v{Format}";

    public bool Contains(string key) => File.Exists(PathOf(key));

    public BakedSheet? Load(string key)
    {
        BakedSheet? sheet = null;
        if (Contains(key))
            Attempt(() => sheet = Verified(File.ReadAllBytes(PathOf(key))));
        return sheet;
    }

    public void Save(string key, BakedSheet sheet) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            var temporary = Path.Combine(folder, $"{Guid.NewGuid():N}.tmp");
            var bytes = sheet.ToBytes();
            File.WriteAllBytes(temporary, [.. SHA256.HashData(bytes), .. bytes]);
            File.Move(temporary, PathOf(key), overwrite: true);
        });

    /// <summary>Deletes old files that are not among <paramref name="keysInUse"/>.</summary>
    public void Prune(IReadOnlySet<string> keysInUse) =>
        Attempt(() =>
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
            {
                var isOld = DateTime.UtcNow - file.LastWriteTimeUtc > KeepUnused;
                if (isOld && !keysInUse.Contains(Path.GetFileNameWithoutExtension(file.Name)))
                    file.Delete();
            }
        });

    private string PathOf(string key) => Path.Combine(folder, key + ".sheet");

    private static BakedSheet? Verified(byte[] file) =>
        file.Length > ChecksumLength
        && SHA256.HashData(file.AsSpan(ChecksumLength)).SequenceEqual(file.AsSpan(0, ChecksumLength))
            ? BakedSheet.Read(new MemoryStream(file, ChecksumLength, file.Length - ChecksumLength))
            : null;

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever the cache cannot supply is baked again.
        }
    }
}
