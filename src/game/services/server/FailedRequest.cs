namespace Tarrowfell.Services;

/// <summary>Tells the log why a request to a web address came to nothing; the caller only learns that it did.</summary>
internal static class FailedRequest
{
    /// <summary>One warning with the address's path, which leaves out the query and so the player's id.</summary>
    public static void Warn(string url, string cause)
    {
        // Without an address the service is simply not set up, which is no failure.
        if (WebAddress.Parse(url) is { } address)
            Log.Warning($"The request to {address.AbsolutePath} failed: {cause}");
    }
}
