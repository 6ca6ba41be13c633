namespace Tarrowfell.Services;

/// <summary>Sends requests under an id and routes each reply to <see cref="onLoadOk"/> or <see cref="onLoadErr"/>.</summary>
public abstract class BaseApi
{
    // The address of the reply being routed; replies arrive one at a time, on the main thread.
    private string? routing;

    public virtual void onLoadOk(long idRequest, string data) { }

    public virtual void onLoadErr(long idRequest, string err) { }

    protected void GetRequest(
        long idRequest,
        string url,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.getRequest(url, Route(idRequest, url), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, Route(idRequest, url), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        string data,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, data, Route(idRequest, url), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        byte[] bytes,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, bytes, Route(idRequest, url), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        Dictionary<string, string> fields,
        Dictionary<string, string> files,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) =>
        ApiManager.Instance.postRequest(
            url,
            fields,
            files,
            Route(idRequest, url),
            timeout,
            isgetCache,
            isCache
        );

    /// <summary>Warns that the reply now being routed cannot be used.</summary>
    protected void WarnOfReply(string cause) => FailedRequest.Warn(routing ?? "", cause);

    // A failure of the request itself has been reported by the manager.
    private Action<bool, string> Route(long idRequest, string url) =>
        (ok, text) =>
        {
            routing = url;
            try
            {
                if (ok)
                    onLoadOk(idRequest, text);
                else
                    onLoadErr(idRequest, text);
            }
            finally
            {
                routing = null;
            }
        };
}
