/*
 * Turns game events into JSON for the log server. The typed methods pass an anonymous object to
 * `Build`, which serialises it, writes it to the debug log under a tag and calls `LogEvent` with
 * the kind, whose empty body ends the path. The overload that takes an `ObjectLog` does post, and
 * serves the stored entries. Those are read by the constructor, so the queue is filled before a
 * caller holds the instance.
 */
namespace Tarrowfell.Services;

/// <summary>Builds the events of the makers' log server, and sends again the ones stored while it was unreachable.</summary>
public sealed partial class LogEventApi
{
    private const string platform = AppConfig.Platform;
    private const string AdCountKey = "gameResCountAds";

    private LogEventApi() => readLog();

    /// <summary>
    /// The constructor is private, so callers come through here and share one queue over the one
    /// log file.
    /// </summary>
    public static LogEventApi Instance() => PerRun.State(static () => new LogEventApi());

    /// <summary>The entry point of every new event. Sending new events is switched off, so it drops them.</summary>
    public void LogEvent(MyEventLog eventLog, string jsonData) { }

    public void logLogin() =>
        Build(MyEventLog.login, "logLogin:=", new { country = GameHelper.Instance.countryCode });

    /// <summary>The token is a secret of the store's, so its name is logged in its place.</summary>
    public void logInApp(
        string productId,
        string transactionId,
        string purchaseToken,
        string currencyCode,
        double price,
        string where
    ) =>
        Build(
            MyEventLog.logInApp,
            "loginapp:=",
            new
            {
                level = GameRes.LevelCommon(),
                productId,
                transactionId,
                purchaseToken = nameof(purchaseToken),
                currencyCode,
                price,
                where,
            }
        );

    /// <summary>
    /// `vaB` and `vaA` are both integers, so swapping them would still compile but exchange the
    /// values before and after.
    /// </summary>
    public void logResource(
        int lv,
        string flowtype,
        string itemtype,
        int itemid,
        string currency,
        int amount,
        int vaB,
        int vaA,
        string des
    ) =>
        Build(
            MyEventLog.logResource,
            "logresource:=",
            new
            {
                level = lv,
                flowType = flowtype,
                itemType = itemtype,
                itemId = itemid,
                currency,
                amount,
                valueBefore = vaB,
                valueAfter = vaA,
                dictionaryDetail = des,
            }
        );

    public void LogAds(AdsTypeLog typeLog, string where)
    {
        // Both ad types share this counter. The first ad is logged with 1 and leaves 2 stored for
        // the next.
        var count = Prefs.GetInt(AdCountKey, 1);
        Build(
            MyEventLog.logAd,
            "logads:=",
            new
            {
                level = GameRes.LevelCommon(),
                typeAd = $"{typeLog}",
                where,
                count,
            }
        );
        Prefs.SetInt(AdCountKey, count + 1);
    }

    /// <summary>
    /// Difficulty and status are sent by their enum names, so renaming a member changes what is
    /// logged. The duration loses its fraction and goes as text: 12.9 becomes "12".
    /// </summary>
    public void logLevel(
        int lv,
        string gameMode,
        TypeDif typeDif,
        LevelPassStatus passLevelStatus,
        string where
    ) =>
        Build(
            MyEventLog.logLevel,
            "loglevel:=",
            new
            {
                level = lv,
                mode = gameMode,
                levelDifficulty = $"{typeDif}",
                duration = $"{(int)GameRes.duarationPlayLv}",
                passLevelStatus = $"{passLevelStatus}",
                where,
            }
        );

    /// <summary>
    /// The duration is the caller's figure; it is not worked out from the two times or checked
    /// against them.
    /// </summary>
    public void logSessionMode(int lv, string mode, long startTime, long endTime, int duration) =>
        Build(
            MyEventLog.logSessionMode,
            "logsession:=",
            new
            {
                level = lv,
                mode,
                startTime,
                endTime,
                duration,
            }
        );

    /// <summary>The address that an event of the kind is posted to.</summary>
    public string getbaseParam(MyEventLog eventlog)
    {
        var device = GameHelper.Instance;
        // An advertising id of 2 characters or fewer counts as missing, and the device id takes
        // its place.
        var deviceId = Uri.EscapeDataString(
            device.AdsIdentify.Length > 2 ? device.AdsIdentify : device.deviceid
        );
        // The base address is the one `parserCfGame` stores from "cf_url_mylog", or the game
        // server's until then. `createTime` is taken when the address is built, so an `ObjectLog`
        // holding it keeps that time through later tries.
        return $"{Prefs.GetString("mem_url_log", GameSettings.Current.ServerUrl)}/{eventlog}?gameid={AppConfig.LogGameId}&deviceid={deviceId}"
            + $"&version={AppConfig.Version}&platform={platform}&country={Uri.EscapeDataString(device.countryCode)}"
            + $"&createTime={SdkUtil.NowSeconds}";
    }

    /// <summary>
    /// The object's member names are what the serialiser sees, so renaming one in a caller changes
    /// the event's JSON.
    /// </summary>
    private void Build<TBody>(MyEventLog kind, string tag, TBody body)
    {
        var json = JsonText.Of(body);
        SdkUtil.logd(tag + json);
        LogEvent(kind, json);
    }
}
