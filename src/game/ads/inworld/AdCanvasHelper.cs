namespace Tarrowfell.Ads;

/// <summary>Puts ad surfaces into the world, taking its providers in rotation. Without one in the scene, nothing is placed.</summary>
public sealed partial class AdCanvasHelper : Component
{
    private List<int> ListTypeAdUse = [];

    /// <summary>One flag for each request in turn; 1 makes it a video.</summary>
    private List<int> listVideo = [];
    private int idxListUse;
    private int idxVideo;

    public static AdCanvasHelper? Instance => PerRun.Find<AdCanvasHelper>();

    /// <summary>Null leaves the providers to the scene's own camera.</summary>
    public Camera? mainCam { get; private set; }

    /// <summary>Surfaces show their house picture behind the provider's.</summary>
    public bool useMyDefault { get; init; } = true;

    public Sprite? textureDefault { get; init; }

    public required IReadOnlyList<BaseAdCanvas> listAdRes { get; init; }

    /// <summary>The providers by their code.</summary>
    public Dictionary<int, BaseAdCanvas> listAdUse { get; private set; } = [];

    public bool isDeviceStrong { get; set; }

    public bool isEnableClick { get; private set; }

    public float lenghtRayClick { get; private set; }

    /// <summary>A widget whose name occurs in this text lets a tap through to the surfaces.</summary>
    public string nameUiObIgnore { get; private set; } = "";

    /// <summary>Places a surface; null when no provider has one of that size to spare.</summary>
    /// <param name="type">Its shape. On a strong device a board may become a video.</param>
    /// <param name="pos">Its centre in the world.</param>
    /// <param name="forward">Kept on the surface.</param>
    /// <param name="_target">What it turns to and follows.</param>
    /// <param name="stateLookat">0 never turns, 2 turns once, and any other value above 0 keeps turning.</param>
    /// <param name="isFloowY">It follows the target up and down.</param>
    public static BaseAdCanvasObject? GenAd(
        AdCanvasSize type,
        Vector2 pos,
        Vector2 forward,
        Node? _target,
        int stateLookat,
        bool isFloowY
    ) => Instance?._genAd(type, new SurfacePose(pos, forward, _target, stateLookat, isFloowY));

    public static void InitClick(bool isClick, float lenghtRay, string nameUiIgnore) =>
        Instance?._initClick(isClick, lenghtRay, nameUiIgnore);

    public static void FreeAd(BaseAdCanvasObject adrm) => Instance?._freeAd(adrm);

    public static void FreeAll() => Instance?._freeAll();

    public static void OnChangeCamera(Camera? newCamera) => Instance?._onChangeCamera(newCamera);

    /// <summary>Sets the rotation from a list of provider codes; with no list, every provider has a turn.</summary>
    public void initListAdcanvas(string datalist)
    {
        Log.Info($"mysdk: adcv initListAdcanvas={datalist}");
        ListTypeAdUse =
            !InWorldKeys.IsEnabled ? []
            : datalist.Trim(',').Length == 0 ? [.. listAdUse.Keys]
            : CodeList.Parse(datalist).FindAll(listAdUse.ContainsKey);
    }

    public void ReadVideoList() =>
        listVideo = CodeList.Parse(Prefs.GetString(InWorldKeys.Video, AppConfig.DefaultBoardVideos));

    protected override void Awake()
    {
        if (!PerRun.TrySet(this))
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        listAdUse = listAdRes.ToDictionary(provider => (int)provider.TypeAdCanvas);
        configDefault();
        Tell(provider => provider.onAwake());
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
    }

    protected override void Start()
    {
        initListAdcanvas(Prefs.GetString(InWorldKeys.Rotation, AppConfig.DefaultBoardRotation));
        Tell(provider => provider.onStart());
        isDeviceStrong = SdkUtil.isDevicesStrong();
        ReadVideoList();
    }

    protected override void Update() => Tell(static provider => provider.onUpdate());

    private static int TakeTurn(List<int> rotation, ref int index)
    {
        if (index >= rotation.Count)
            index = 0;
        return rotation[index++];
    }

    private void Tell(Action<BaseAdCanvas> news)
    {
        foreach (var provider in listAdUse.Values)
            news(provider);
    }

    private BaseAdCanvasObject? _genAd(AdCanvasSize type, SurfacePose pose)
    {
        if (ListTypeAdUse.Count == 0 || !InWorldKeys.IsEnabled)
            return null;
        for (var attempt = 0; attempt < listAdUse.Count; attempt++)
        {
            var provider = listAdUse[TakeTurn(ListTypeAdUse, ref idxListUse)];
            var isVideo =
                type == AdCanvasSize.Size6x5
                && isDeviceStrong
                && listVideo.Count > 0
                && TakeTurn(listVideo, ref idxVideo) == 1;
            if (provider.genAd(isVideo ? AdCanvasSize.Size4x3Video : type, pose) is { } surface)
                return surface;
        }
        return null;
    }

    private void _initClick(bool isClick, float lenghtRay, string nameUiIgnore)
    {
        Log.Info($"mysdk: adcv initClick isClick={isClick} lenghtRay={lenghtRay}");
        var isOn = InWorldKeys.TapMode > 0;
        isEnableClick = isOn && isClick;
        if (isOn)
        {
            Log.Info($"mysdk: adcv initClick 2 isClick={isClick} lenghtRay={lenghtRay}");
            lenghtRayClick = lenghtRay;
        }
        if (isEnableClick)
            nameUiObIgnore = nameUiIgnore;
        Tell(provider => provider.initClick(isEnableClick));
    }

    private void _freeAd(BaseAdCanvasObject adrm) =>
        listAdUse.GetValueOrDefault((int)adrm.adCanvasHelper.TypeAdCanvas)?.freeAd(adrm);

    private void _freeAll() => Tell(provider => provider.freeAll());

    private void _onChangeCamera(Camera? newCamera)
    {
        mainCam = newCamera;
        Tell(provider => provider.onChangeCamera(newCamera));
    }
}
