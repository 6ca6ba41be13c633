/*
 * Keeps replies as text files, one path per address, for `Send` to fill and to answer from, and
 * logs file failures so that they count as having no kept reply.
 */
namespace Tarrowfell.Services;

public sealed partial class ApiManager
{
    /// <summary>
    /// Counted in characters, for address and reply alike: 5 are not stored, 6 are. `Send` applies
    /// the same limit to what it reads back.
    /// </summary>
    private const int ShortestCached = 6;

    /// <summary>The kept reply of an address; empty when there is none.</summary>
    public string getCache(string url)
    {
        try
        {
            var path = DownLoadUtil.CacheFileOf(url, DownLoadUtil.TextData);
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            Log.Error($"mysdk: ApiManager-getCache err={error}");
            return "";
        }
    }

    public void saveCache(string? url, string? dataurl)
    {
        if (url is not { Length: >= ShortestCached } || dataurl is not { Length: >= ShortestCached })
            return;
        try
        {
            WholeFile.Write(DownLoadUtil.CacheFileOf(url, DownLoadUtil.TextData), dataurl);
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            Log.Error($"mysdk: ApiManager-saveCache err={error}");
        }
    }
}
