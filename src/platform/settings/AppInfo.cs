namespace Tarrowfell.Platform;

/// <summary>How the store and the makers' servers know this build.</summary>
public static class AppInfo
{
    public const string PackageId = "com.velmora.quarn.tarrowfell";
    public const int Version = 8;
}
