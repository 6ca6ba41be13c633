namespace Tarrowfell.Services;

/// <summary>Another game of the makers' that this one promotes.</summary>
public sealed class PromoGameOb
{
    public const int IconSize = 100;

    public string name { get; init; } = "";

    /// <summary>The game's identifier in the store.</summary>
    public string pkg { get; init; } = "";

    /// <summary>The game's identifier at the attribution service.</summary>
    public string appid { get; init; } = "";

    /// <summary>Opened in place of the store page.</summary>
    public string link { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>Picture addresses joined by ",": the frames of the icon's animation.</summary>
    public string icons { get; private set; } = "";
    public List<string> listImgs { get; private set; } = [];

    /// <summary>The frames loaded so far, in the order of <see cref="listImgs"/>.</summary>
    public List<Sprite?> ListTT { get; set; } = [];

    public bool HasCachedIcon => ImageLoader.IsCached(getImg(0));

    public static PromoGameOb From(Dictionary<string, object?> json)
    {
        var game = new PromoGameOb
        {
            name = json.Text("name"),
            pkg = json.Text("pkg"),
            appid = json.Text("appid"),
            link = json.Text("link"),
            des = json.Text("des"),
        };
        game.setImg(json.Text("icon"));
        return game;
    }

    /// <summary>Has an icon put in the cache.</summary>
    public static void Prefetch(string url) => ImageLoader.loadImageTexture(url, IconSize, IconSize);

    public void setImg(string dli) => (icons, listImgs) = (dli, [.. dli.Split(',')]);

    public string getImg(int idx) => listImgs.ElementAtOrDefault(idx) ?? "";

    public string getImgs() => icons;

    public Sprite? LoadCachedIcon() =>
        ImageLoader.CreateSprite(
            ImageLoader.loadTexttureFromCache(
                ImageLoader.url2nameData(getImg(0), DownLoadUtil.ImageData),
                IconSize,
                IconSize
            )
        );
}
