namespace Tarrowfell.Services;

/// <summary>Logged file access. File errors reach the caller.</summary>
public static class FileHandler
{
    public static byte[] readBytes(string path)
    {
        Log.Info($"mysdk: readBytes path={path}");
        return File.ReadAllBytes(path);
    }

    public static void writeBytes(string path, byte[] data)
    {
        Log.Info($"mysdk: writeBytes path={path}");
        WholeFile.Write(path, data);
    }

    public static bool isExist(string path) => File.Exists(path);

    public static void delete(string path) => File.Delete(path);

    /// <summary>The full path of a file or folder within the data folder.</summary>
    public static string DataPath(string relativePath) =>
        Path.Combine(GameRun.Current.DataFolder, relativePath);
}
