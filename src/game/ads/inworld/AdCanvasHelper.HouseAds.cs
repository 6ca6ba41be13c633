namespace Tarrowfell.Ads;

public sealed partial class AdCanvasHelper
{
    private readonly Dictionary<AdCanvasSize, TTWithTypeAdcanvas> dicDefault = [];

    /// <summary>1 shows a surface before its content has loaded. It is 0 while there are no house ads.</summary>
    public int cf_adcanvas_alshow { get; private set; } = 1;

    /// <summary>Reads the stored house ads, which are separated by '#'.</summary>
    public void configDefault()
    {
        dicDefault.Clear();
        if (Prefs.GetString(InWorldKeys.HouseAds) is { Length: > 0 } stored)
        {
            Log.Info($"mysdk: adcv adcanvas_v1_6x5={stored}");
            dicDefault[AdCanvasSize.Size6x5] = new([
                .. stored.Split('#').Select(entry => new TTAdCanvas(entry)),
            ])
            {
                idx = Prefs.GetInt(InWorldKeys.NextHouseAd),
            };
        }
        cf_adcanvas_alshow = dicDefault.Count > 0 ? Prefs.GetInt(InWorldKeys.AlwaysShows, 1) : 0;
    }

    /// <summary>Hands out the next house ad of a size. Its first picture goes to the callback, if it can be had.</summary>
    public TTAdCanvas? getTTDefault(AdCanvasSize type, Action<TTAdCanvas, Sprite>? cb)
    {
        Log.Info("mysdk: adcv getTTDefault");
        if (!dicDefault.TryGetValue(type, out var ads))
            return null;
        var index = ads.idx >= 0 && ads.idx < ads.list.Count ? ads.idx : 0;
        Log.Info($"mysdk: adcv getTTDefault idx={index}");
        var entry = ads.list[index];
        if (entry.textures[0] is { } known)
        {
            Log.Info("mysdk: adcv getTTDefault 1");
            cb?.Invoke(entry, known);
        }
        else
        {
            Log.Info($"mysdk: adcv getTTDefault url={entry.urlImgs[0]}");
            ImageLoader.loadImageTexture(
                entry.urlImgs[0],
                60,
                50,
                texture =>
                {
                    entry.textures[0] = texture;
                    cb?.Invoke(entry, texture);
                }
            );
        }
        ads.idx = (index + 1) % ads.list.Count;
        Prefs.SetInt(InWorldKeys.NextHouseAd, ads.idx);
        return entry;
    }
}
