using System.Text;

namespace Tarrowfell.Engine;

/// <summary>Writes files whole or not at all, so that a crash or a full disk never leaves half of one.</summary>
public static class WholeFile
{
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file, making its folder when that is missing.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = Path.Combine(folder.FullName, $"{Guid.NewGuid():N}.tmp");
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
