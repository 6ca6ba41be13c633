/*
 * Lends out surfaces from two sets of lists keyed by size, one for free surfaces and one for those
 * in use. onAwake creates the lists and has to run before genAd can succeed. genAd moves a surface
 * to the used list, building one only when none is free, and freeAd moves it back and switches it
 * off. Only surfaces in use are updated.
 */
namespace Tarrowfell.Ads;

/// <summary>A provider of in-world ads. Its surfaces are pooled by size and never destroyed, so they keep their content.</summary>
public abstract class BaseAdCanvas(AdCanvasType code) : Component
{
    /// <summary>
    /// Counted for each size separately: with 15 boards of one size in use, the next request for
    /// that size gets null.
    /// </summary>
    private const int MostInUse = 15;

    private readonly Dictionary<AdCanvasSize, List<BaseAdCanvasObject>> listAdsFree = [];
    private readonly Dictionary<AdCanvasSize, List<BaseAdCanvasObject>> listAdsUse = [];

    public AdCanvasType TypeAdCanvas { get; } = code;

    public Camera? mainCamera { get; private set; }

    /// <summary>The sizes that the provider can make.</summary>
    public IReadOnlyList<AdCanvasSize> AdsPrefabs { get; init; } = Enum.GetValues<AdCanvasSize>();

    /// <summary>The provider's name in the log; null keeps it silent.</summary>
    protected abstract string? LogName { get; }

    public void onAwake()
    {
        // Add throws on a repeated key, so AdsPrefabs must not name a size twice.
        foreach (var size in AdsPrefabs)
        {
            listAdsFree.Add(size, []);
            listAdsUse.Add(size, []);
        }
    }

    public virtual void onStart() { }

    public virtual void onChangeCamera(Camera? newCamera) => mainCamera = newCamera;

    public void onShowCmpNative() => Trace("onShowCmpiOS");

    public virtual void onCMPOK(string iABTCv2String) => Trace($"onCMPOK={iABTCv2String}");

    public virtual void initClick(bool isClick) { }

    public virtual void onUpdate()
    {
        // A surface must not be freed or placed from its own onUpdate, because changing a list
        // while it is being walked throws.
        foreach (var surfaces in listAdsUse.Values)
        foreach (var surface in surfaces)
            surface.onUpdate();
    }

    /// <summary>Null when the provider has no such size, or too many of it in use.</summary>
    public BaseAdCanvasObject? genAd(AdCanvasSize type, SurfacePose pose)
    {
        var surface = getAdsWithType(type);
        Trace($"genAd count={listAdsUse.Count}");
        surface?.Place(pose);
        return surface;
    }

    public void freeAd(BaseAdCanvasObject ad)
    {
        // Remove succeeds only for a surface in use here, so freeing one twice does nothing and
        // cannot put it in the free list twice.
        if (listAdsUse.GetValueOrDefault(ad.adType)?.Remove(ad) != true)
            return;
        listAdsFree[ad.adType].Add(ad);
        ad.SetActive(false);
    }

    public void freeAll()
    {
        // The inner loop ends because freeAd shortens the list, which needs each surface's adType
        // to match the size it is listed under.
        foreach (var surfaces in listAdsUse.Values)
            while (surfaces is [.., var last])
                freeAd(last);
    }

    public void Trace(string message)
    {
        if (LogName is not null)
            Log.Info($"mysdk: adcv {LogName} {message}");
    }

    /// <summary>Builds a surface that is switched off.</summary>
    protected abstract BaseAdCanvasObject CreateSurface(AdCanvasSize size);

    protected override void OnDestroy()
    {
        // With the keys gone, a later genAd returns null and freeAd does nothing.
        listAdsFree.Clear();
        listAdsUse.Clear();
    }

    private BaseAdCanvasObject? getAdsWithType(AdCanvasSize type)
    {
        if (!listAdsUse.TryGetValue(type, out var inUse) || inUse.Count >= MostInUse)
            return null;
        var free = listAdsFree[type];
        // A surface with loaded content goes first; otherwise the one that has been free longest,
        // as freed surfaces join the end.
        var surface = free.Find(candidate => candidate.isLoaded()) ?? free.FirstOrDefault();
        if (surface is null)
        {
            surface = Node.AddChild(CreateSurface(type));
            // Runs once for each surface, when it is built; a reused one is only placed again.
            surface.initAds(this, AdCanvasHelper.Instance?.textureDefault);
        }
        free.Remove(surface);
        inUse.Add(surface);
        return surface;
    }
}
