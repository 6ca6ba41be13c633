using System.Text.Json;

namespace Tarrowfell.Services;

/// <summary>
/// The one request object of class <typeparamref name="T"/>. Each caller is called back exactly once: with the reply
/// read into an <typeparamref name="R"/>, or with null after any failure.
/// </summary>
public abstract class SingleTonApi<T, R> : BaseApi
    where T : BaseApi, new()
    where R : class
{
    protected const string platform = AppConfig.Platform;

    private static readonly JsonSerializerOptions ReplyFormat = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
    };

    private readonly Dictionary<long, Action<R?>> callBacks = [];
    private long idCurrMax = -1;

    public static T Instance =>
        PerRun.State(() => ApiManager.Instance.listApi.OfType<T>().FirstOrDefault() ?? new T());

    /// <summary>The address under which the game's paths lie.</summary>
    protected static string Server =>
        $"{GameSettings.Current.ServerUrl.TrimEnd('/')}/{AppConfig.ServerGameKey}";

    protected static string UserId => Uri.EscapeDataString(GameRes.PlayerId);

    protected static string Country =>
        Uri.EscapeDataString(
            GameHelper.Instance.countryCode is { Length: > 0 } code ? code : GameHelper.CountryDefault
        );

    /// <returns>The id to send the request under: larger than any before it when there is a callback.</returns>
    public long addQueueCallback(long idRequest, Action<R?>? callBack)
    {
        if (callBack is null)
            return idRequest;
        idCurrMax = Math.Max(idRequest, idCurrMax + 1);
        callBacks[idCurrMax] = callBack;
        return idCurrMax;
    }

    public override void onLoadOk(long idRequest, string data)
    {
        R reply;
        try
        {
            reply =
                JsonSerializer.Deserialize<R>(data, ReplyFormat)
                ?? throw new JsonException("The reply is null.");
        }
        catch (JsonException error)
        {
            WarnOfReply($"The reply is not the expected JSON: {error.Message}");
            OnError(idRequest, error.Message);
            return;
        }
        Process(idRequest, reply);
    }

    public override void onLoadErr(long idRequest, string err) => OnError(idRequest, err);

    protected virtual void Process(long idRequest, R data) => Answer(idRequest, data);

    protected virtual void OnError(long idRequest, string error) => Answer(idRequest, null);

    /// <summary>Posts an empty body under an id taken from the clock.</summary>
    protected void Post(string url, int timeout, Action<R?>? cb, int idOffset = 0) =>
        PostRequest(addQueueCallback(SdkUtil.systemCurrentMiliseconds() + idOffset, cb), url, timeout);

    private void Answer(long idRequest, R? reply)
    {
        if (callBacks.Remove(idRequest, out var callBack))
            callBack(reply);
    }
}
