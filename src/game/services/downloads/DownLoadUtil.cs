/*
 * Fetches files through a single queue and writes each to a named path or to the cache. The static
 * entry points settle the path and answer at once for a file already cached; anything else is
 * queued. One routine empties the queue, leaves storing to background work, and reports each
 * result before it takes the next request.
 */
namespace Tarrowfell.Services;

/// <summary>Told 1 when the file is in place, -1 when the download or the write failed.</summary>
public delegate void onDownloadFile(int state);

/// <summary>Downloads files one at a time, into the cache unless the caller names a path.</summary>
public sealed class DownLoadUtil : Component
{
    /// <summary>
    /// The type decides whether text or bytes are written, and which extension a cache name gets
    /// when the address offers no usable one: .txt, .jpg or .dat.
    /// </summary>
    public const int TextData = 0;
    public const int ImageData = 1;
    public const int RawData = 2;

    private readonly Queue<Object4DownloadUtil> listLoad = new();
    /// <summary>
    /// True while DownloadAll is working through the queue, which keeps a second routine from
    /// running beside it.
    /// </summary>
    private bool isloading;

    public static DownLoadUtil? Instance => PerRun.Find<DownLoadUtil>();

    public static string pathCache() => FileHandler.DataPath("caches");

    /// <summary>The cache file of an address, whether or not it exists.</summary>
    public static string CacheFileOf(string url, int typeData) =>
        Path.Combine(pathCache(), ImageLoader.url2nameData(url, typeData));

    /// <summary>
    /// A file failure is logged and not passed on, so returning does not prove that the folder
    /// exists.
    /// </summary>
    public static void checkDirecCache()
    {
        try
        {
            Directory.CreateDirectory(pathCache());
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            SdkUtil.LogCaught(error);
        }
    }

    public static void downloadText(string url, string? path, onDownloadFile? cb = null) =>
        Download(nameof(downloadText), url, path, TextData, cb);

    public static void downloadImg(string url, string? path, onDownloadFile? cb = null) =>
        Download(nameof(downloadImg), url, path, ImageData, cb);

    public static void downloadData(string url, string? path, onDownloadFile? cb = null) =>
        Download(nameof(downloadData), url, path, RawData, cb);

    /// <summary>Downloads wait their turn, so each is bounded: one endless reply must not hold up the rest.</summary>
    internal static Task<WebReply> Fetch(string url) =>
        (WebRequest.Get(url) with { TimeoutSeconds = 60, MaxReplyBytes = 8 << 20 }).Send();

    protected override void Awake() => PerRun.TrySet(this);

    private static void Download(string operation, string url, string? path, int typeData, onDownloadFile? cb)
    {
        Log.Info($"mysdk: {operation}={url}");
        if (Instance is not { } downloader)
            return;
        // Null, "" and "ab" all select the cache, where an existing file is reported as 1 within
        // this call. A longer path is downloaded afresh even if a file is already there.
        if (path is not { Length: > 2 })
        {
            path = CacheFileOf(url, typeData);
            if (File.Exists(path))
            {
                cb?.Invoke(1);
                return;
            }
        }
        downloader.doDownloadData(new Object4DownloadUtil(url, path, typeData, cb));
    }

    private void doDownloadData(Object4DownloadUtil download)
    {
        // Queued before the flag is tested, so a routine that is already running will find it.
        listLoad.Enqueue(download);
        if (isloading)
            Log.Info("mysdk: DownLoadUtil-doDownloadData: pending");
        else
            StartRoutine(DownloadAll());
    }

    private IEnumerable<Wait> DownloadAll()
    {
        isloading = true;
        while (listLoad.TryDequeue(out var download))
        {
            Log.Info($"mysdk: DownLoadUtil={download.url}, type={download.typeData}");
            var reply = Fetch(download.url);
            // The reply is awaited inside the background work, so the routine has one task to wait
            // for that covers both download and write.
            var stored = BackgroundWork.Run(async () => Store(download, await reply));
            yield return Wait.For(stored);
            // The task has been waited for, so Result does not block. An exception that escaped
            // the loop would leave isloading true, and later downloads would only pile up; reading
            // Result inside the guarded action covers a failed task too.
            Scene.Run.Log.Guard(() => download.cb?.Invoke(stored.Result ? 1 : -1));
        }
        // Nothing yields between finding the queue empty and this line, so a request from the same
        // thread cannot fall in between and be left waiting.
        isloading = false;
    }

    /// <summary>
    /// Gives false for a failed reply or an expected file error, which becomes -1 for the caller;
    /// other exceptions travel on in the task.
    /// </summary>
    private static bool Store(Object4DownloadUtil download, WebReply reply)
    {
        if (!reply.Succeeded)
        {
            Log.Info($"mysdk: DownLoadUtil err={reply.Error}");
            return false;
        }
        try
        {
            if (download.typeData == TextData)
                WholeFile.Write(download.path, reply.Text);
            else
                WholeFile.Write(download.path, reply.Body);
            Log.Info("mysdk: DownLoadUtil done 1");
            return true;
        }
        catch (Exception error) when (WholeFile.IsFailure(error))
        {
            Log.Warning($"mysdk: DownLoadUtil err write file err={download.typeData}");
            Log.Warning($"mysdk: DownLoadUtil err write file err={error.Message}");
            return false;
        }
    }

    private sealed record Object4DownloadUtil(string url, string path, int typeData, onDownloadFile? cb);
}
