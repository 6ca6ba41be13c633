/*
 * Runs web requests as routines of a component and reports their outcome through callbacks.
 * `getRequest` and the `postRequest` overloads differ only in verb and body; they hand a
 * `WebRequest` to `Send`, which answers from the cache or waits for the reply, calls back and then
 * may store it. `getTimeOnline` goes through `AskTime` instead, which uses no cache and judges the
 * reply by its date header.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using WebUtility = System.Net.WebUtility;

namespace Tarrowfell.Services;

/// <summary>
/// Sends the game's HTTP requests. Each result is called once, later, on the main thread: with the reply's text, or
/// with false and the error's. A time-out is in seconds, 0 or less for none.
/// </summary>
public sealed partial class ApiManager : Component
{
    public static ApiManager Instance => PerRun.Get<ApiManager>();

    /// <summary>Request objects that stand in for the ones that <see cref="SingleTonApi{T,R}"/> would make.</summary>
    public List<BaseApi> listApi { get; } = [];

    /// <summary>
    /// The two flags are independent: `isgetCache` permits an answer from the cache, `isCache`
    /// stores a successful reply. A kept reply is therefore found only if an earlier request to the
    /// same address set `isCache`.
    /// </summary>
    public void getRequest(
        string urlget,
        Action<bool, string> result,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false
    ) => StartRoutine(Send(WebRequest.Get(urlget), result, timeout, isgetCache, isCache));

    /// <summary>Posts an empty body.</summary>
    public void postRequest(
        string urlpost,
        Action<bool, string> result,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false
    ) => StartRoutine(Send(WebRequest.Post(urlpost), result, timeout, isgetCache, isCache));

    /// <summary>Posts a text as a URL-encoded form body.</summary>
    public void postRequest(
        string urlpost,
        string data,
        Action<bool, string> result,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false
    ) =>
        StartRoutine(
            Send(
                WebRequest.Post(urlpost, data.Length == 0 ? null : () => FormBody(data)),
                result,
                timeout,
                isgetCache,
                isCache
            )
        );

    /// <summary>Posts bytes as JSON.</summary>
    public void postRequest(
        string urlpost,
        byte[] bytes,
        Action<bool, string> result,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false
    ) =>
        StartRoutine(
            Send(
                WebRequest.Post(urlpost, () => Body(bytes, "application/json")),
                result,
                timeout,
                isgetCache,
                isCache
            )
        );

    /// <summary>Posts a multipart form of texts and of files, given by field name and path.</summary>
    public void postRequest(
        string urlpost,
        Dictionary<string, string> field,
        Dictionary<string, string> dicfiles,
        Action<bool, string> result,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false
    ) =>
        StartRoutine(
            Send(
                WebRequest.Post(urlpost, () => MultipartBody(field, dicfiles)),
                result,
                timeout,
                isgetCache,
                isCache
            )
        );

    /// <summary>Asks a web server for the time. The answer is local wall-clock time in milliseconds since 1970, or -1.</summary>
    public void getTimeOnline(Action<bool, long> result) => StartRoutine(AskTime(result));

    protected override void Awake() => PerRun.TrySet(this);

    private IEnumerable<Wait> Send(
        WebRequest request,
        Action<bool, string> result,
        int timeout,
        bool isgetCache,
        bool isCache
    )
    {
        // `getCache` gives an empty text for a missing or unreadable file, which fails the length
        // test and lets the request go out. The address alone is the key, so a request's verb and
        // body play no part in the match.
        if (
            isgetCache
            && PlatformServices.Current.Device.IsOnline
            && getCache(request.Url) is { Length: >= ShortestCached } cached
        )
        {
            // The pause lets the caller's own call return before the callback runs, as it does
            // with a real request.
            yield return Wait.Seconds(0.2f);
            result(true, cached);
            yield break;
        }

        // The time-out is set on a copy here, so the public methods need not pass it to their
        // `WebRequest`.
        var sending = (request with { TimeoutSeconds = timeout }).Send();
        yield return Wait.For(sending);
        var reply = sending.Result;
        if (reply.Error is { } error)
            FailedRequest.Warn(request.Url, error);
        // An error text takes precedence over any body that came with it. The callback runs before
        // the cache is written, so one that throws leaves the reply unstored.
        result(reply.Succeeded, reply.Error ?? reply.Text);
        if (reply.Succeeded && isCache)
            saveCache(request.Url, reply.Text);
    }

    /// <summary>
    /// Success depends on the date header alone: a reply with an error still gives the time if it
    /// carries a readable date.
    /// </summary>
    private static IEnumerable<Wait> AskTime(Action<bool, long> result)
    {
        var url = GameSettings.Current.WebTimeUrl;
        var sending = WebRequest.Get(url).Send();
        yield return Wait.For(sending);
        var date = sending.Result.Headers.GetValueOrDefault("date");
        // A missing header is null, which simply fails to parse. The quoted GMT is matched as
        // plain text and sets no offset, so `AssumeUniversal` is needed to keep the time from
        // being read as local.
        var isKnown = DateTimeOffset.TryParseExact(
            date,
            "ddd, dd MMM yyyy HH:mm:ss 'GMT'",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var instant
        );
        // The request's own error is the first choice of cause, then a missing date, then an
        // unreadable one.
        if (!isKnown)
            FailedRequest.Warn(
                url,
                sending.Result.Error
                    ?? (date is null ? "The reply has no date." : $"The date \"{date}\" cannot be read.")
            );
        result(isKnown, isKnown ? SdkUtil.WallClockMilliseconds(instant) : -1);
    }

    /// <summary>
    /// The text is escaped as a whole, separators included: "a=1&amp;b=2" is sent as
    /// "a%3D1%26b%3D2".
    /// </summary>
    private static ByteArrayContent FormBody(string text) =>
        Body(Encoding.UTF8.GetBytes(WebUtility.UrlEncode(text)), "application/x-www-form-urlencoded");

    /// <summary>
    /// The type must be a bare media type; with a charset parameter added, the header's constructor
    /// throws.
    /// </summary>
    private static ByteArrayContent Body(byte[] bytes, string contentType) =>
        new(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };

    /// <summary>
    /// Runs when the request asks for its body. Files are read whole into memory, and one that
    /// cannot be read throws from here.
    /// </summary>
    private static MultipartFormDataContent MultipartBody(
        Dictionary<string, string> texts,
        Dictionary<string, string> files
    )
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, text) in texts)
            form.Add(new StringContent(text), name);
        // Only the last part of the path is sent as the file name, so local folder names stay on
        // the device.
        foreach (var (name, path) in files)
            form.Add(Body(File.ReadAllBytes(path), "application/octet-stream"), name, Path.GetFileName(path));
        return form;
    }
}
