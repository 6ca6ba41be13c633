using System.Text.RegularExpressions;

namespace Tarrowfell.Platform;

public sealed partial record GameSettings
{
    // A scheme of two letters or more: "ftp:" or "localhost:" names an address, "C:" a drive.
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]+:")]
    private static partial Regex Scheme();

    /// <exception cref="ContentException">An address that is set is neither a web address nor, where allowed, a file.</exception>
    private GameSettings Checked(string fileName)
    {
        CheckAddress(fileName, "serverUrl", ServerUrl, mayBeFile: false);
        CheckAddress(fileName, "webTimeUrl", WebTimeUrl, mayBeFile: false);
        CheckAddress(fileName, "remoteConfig", RemoteConfig, mayBeFile: true);
        return this;
    }

    private static void CheckAddress(string fileName, string field, string value, bool mayBeFile)
    {
        if (value.Length == 0 || WebAddress.Parse(value) is not null)
            return;
        if (mayBeFile && !Scheme().IsMatch(value) && value.IndexOfAny(Path.GetInvalidPathChars()) < 0)
            return;
        var expected = mayBeFile ? "an http or https address, or a file" : "an http or https address";
        throw new ContentException($"{fileName}: at $.{field}: \"{value}\" is not {expected}.");
    }
}
