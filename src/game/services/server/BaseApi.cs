namespace Tarrowfell.Services;

/// <summary>Sends requests under an id and routes each reply to <see cref="onLoadOk"/> or <see cref="onLoadErr"/>.</summary>
public abstract class BaseApi
{
    public virtual void onLoadOk(long idRequest, string data) { }

    public virtual void onLoadErr(long idRequest, string err) { }

    protected void GetRequest(
        long idRequest,
        string url,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.getRequest(url, Route(idRequest), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, Route(idRequest), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        string data,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, data, Route(idRequest), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        byte[] bytes,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, bytes, Route(idRequest), timeout, isgetCache, isCache);

    protected void PostRequest(
        long idRequest,
        string url,
        Dictionary<string, string> fields,
        Dictionary<string, string> files,
        int timeout,
        bool isgetCache = false,
        bool isCache = false
    ) => ApiManager.Instance.postRequest(url, fields, files, Route(idRequest), timeout, isgetCache, isCache);

    private Action<bool, string> Route(long idRequest) =>
        (ok, text) =>
        {
            if (ok)
                onLoadOk(idRequest, text);
            else
                onLoadErr(idRequest, text);
        };
}
