/*
 * Keeps one picture ready at a time. loadMyOpenAds must fill the list before load can fetch
 * anything; load then downloads the next entry through LoadNext, and show spends the picture on a
 * popup that is built once and reused. A download starts only when isLoading and isLoaded are both
 * false, so each show needs another load after it. AdsHelper hears of the opening and the closing,
 * so that banners can give way and return.
 */
namespace Tarrowfell.Ads;

/// <summary>Fetches the pictures of the in-house app-open ads in rotation, and shows the one that is loaded.</summary>
public sealed class MyAdsOpen : Component
{
    public const string ListKey = "mem_data_myopen_ad";
    public const string VersionKey = "mem_ver_myopen";

    private PopupMyOpenAds? PopupAdsOpen;
    private MyOpenAdsOb? currAds;
    private int idxShow;
    private bool isLoading;
    private bool isLoaded;

    public static MyAdsOpen? Instance => PerRun.Find<MyAdsOpen>();

    public List<MyOpenAdsOb> ListMyAdsOpen { get; private set; } = [];

    public bool hasAds() => ListMyAdsOpen.Count > 0;

    public bool isShow() => hasAds() && isLoaded;

    /// <summary>Reads the stored list, leaving out malformed entries.</summary>
    public void loadMyOpenAds()
    {
        // Stored text that does not decode to an object with a games list leaves the present list
        // as it was.
        if (
            JsonDecoder.DecodeText(Prefs.GetString(ListKey)) is Dictionary<string, object?> json
            && json.GetValueOrDefault("games") is List<object?> games
        )
            ListMyAdsOpen =
            [
                .. JsonValues
                    .TextPairs(games, "linkAds", "gameId")
                    .Select(game => new MyOpenAdsOb(game.First, game.Second)),
            ];
    }

    /// <summary>Loads the next entry's picture. While one is on its way, there is no answer.</summary>
    public void load(AdCallBack? cb)
    {
        Log.Info($"MyAdsOpen load isLoading={isLoading}, isLoaded={isLoaded}");
        // With an empty list both flags fall, so a picture from an earlier list no longer counts
        // as ready and the callback gets a failure.
        if (!hasAds())
            isLoading = isLoaded = false;
        if (!hasAds() || isLoaded)
            cb?.Invoke(isLoaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
        else if (isLoading)
            Log.Info("MyAdsOpen load isloading");
        else
            LoadNext(cb);
    }

    /// <summary>Delivers a picture from the cache or the web; null when there is none to be had.</summary>
    public void loadimageTexture(string url, Action<Sprite?> cb) => StartRoutine(coDownloadImage(url, cb));

    public bool show(AdCallBack? cb)
    {
        Log.Info($"MyAdsOpen show isLoaded={isLoaded} call");
        FIRhelper.logEvent("show_ads_myopen_call");
        if (!isLoaded)
            return false;
        isLoaded = false;
        PopupAdsOpen ??= Templates
            .Load("Popup/PopupMyopenAds")
            .Spawn(SDKManager.Instance.PopupShowFirstAds.Parent!)
            .Get<PopupMyOpenAds>();
        // initAds must come before SetActive, because enabling the popup reports Opened through
        // the callback stored here. currAds is not null: isLoaded becomes true only after LoadNext
        // has assigned it.
        PopupAdsOpen.initAds(currAds!, OnStatus);
        PopupAdsOpen.Node.MoveToFront();
        PopupAdsOpen.SetActive(true);
        AdsHelper.Existing?.onShowMyAdsOpen();
        FIRhelper.logEvent("show_ads_myopen_show");
        return true;

        void OnStatus(int status)
        {
            if (status == PopupMyOpenAds.Closed)
                AdsHelper.Existing?.onHideMyAdsOpen();
            cb?.Invoke(status == PopupMyOpenAds.Closed ? AD_State.AD_CLOSE : AD_State.AD_SHOW);
        }
    }

    protected override void Awake() => PerRun.TrySet(this);

    private static IEnumerable<Wait> coDownloadImage(string imageUrl, Action<Sprite?> cb)
    {
        Log.Info($"MyAdsOpen coDownloadImage: imageUrl={imageUrl}");
        var name = ImageLoader.url2nameData(imageUrl, DownLoadUtil.ImageData);
        if (ImageLoader.IsCached(imageUrl))
        {
            // A cached picture, too, is delivered after a short wait and not within the call that
            // asked for it.
            yield return Wait.Seconds(0.01f);
            cb(ImageLoader.loadTexttureFromCache(name, 200, 350));
            yield break;
        }

        var reply = DownLoadUtil.Fetch(imageUrl);
        // This work awaits the reply itself, so once it is done, reply.Result below is there
        // without blocking.
        var picture = BackgroundWork.Run(async () => ImageLoader.DecodeAndKeep(await reply, name));
        yield return Wait.For(picture);
        Log.Info(
            reply.Result.Error is { } error ? $"MyAdsOpen coDownloadImage err={error}"
            : picture.Result is null ? "MyAdsOpen coDownloadImage: err"
            : "MyAdsOpen coDownloadImage: Success"
        );
        cb(picture.Result);
    }

    private void LoadNext(AdCallBack? cb)
    {
        // A list read again may be shorter: index 4 with three entries starts over at 0.
        if (idxShow >= ListMyAdsOpen.Count)
            idxShow = 0;
        var ad = currAds = ListMyAdsOpen[idxShow];
        // Moves on before the download ends, so a picture that fails does not hold up the
        // rotation; three entries go 0, 1, 2, 0.
        idxShow = (idxShow + 1) % ListMyAdsOpen.Count;
        (ad.texture, isLoading) = (null, true);
        loadimageTexture(
            ad.linkAds,
            picture =>
            {
                (ad.texture, isLoading, isLoaded) = (picture, false, picture is not null);
                cb?.Invoke(isLoaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
            }
        );
    }
}
