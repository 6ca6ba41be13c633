namespace Tarrowfell.Services;

/// <summary>Receives a picture as it was decoded, with its pivot in the centre.</summary>
public delegate void onLoadImageTexture(Sprite texture);

/// <summary>Receives a picture with its pivot at the bottom left.</summary>
public delegate void onLoadImageSprite(Sprite sprite);

/// <summary>
/// Fetches pictures one at a time through the disk cache. A cached picture is delivered within the call, and a
/// failure is never called back. A picture keeps its own size, whatever size was asked for.
/// </summary>
public sealed partial class ImageLoader : Component
{
    private readonly Queue<Object4Imageloadder> listLoad = new();
    private bool isloading;

    public static ImageLoader Instance => PerRun.Get<ImageLoader>();

    public static void loadImageTexture(string url, int w, int h, onLoadImageTexture? cb = null) =>
        Instance.Request(new Object4Imageloadder(url, w, h, cb));

    public static void LoadImageSprite(string url, int w, int h, onLoadImageSprite? cb) =>
        loadImageTexture(url, w, h, cb is null ? null : texture => cb(CreateSprite(texture)!));

    public static Sprite? CreateSprite(Sprite? texture) =>
        texture?.Pixels is null
            ? texture
            : new Sprite
            {
                Name = texture.Name,
                Pixels = texture.Pixels,
                ViewBox = new Rect(0, -texture.Size.Y, texture.Size.X, texture.Size.Y),
            };

    protected override void Awake() => PerRun.TrySet(this);

    private void Request(Object4Imageloadder request)
    {
        listLoad.Enqueue(request);
        if (!isloading)
            StartRoutine(LoadAll());
    }

    private IEnumerable<Wait> LoadAll()
    {
        isloading = true;
        while (listLoad.TryDequeue(out var request))
        {
            var name = url2nameData(request.url, DownLoadUtil.ImageData);
            if (request.cbTT is null && IsCached(request.url))
                continue;
            var texture = loadTexttureFromCache(name, request.wImg, request.hImg);
            if (texture is null)
            {
                var reply = DownLoadUtil.Fetch(request.url);
                var decoded = BackgroundWork.Run(async () => DecodeAndKeep(await reply, name));
                yield return Wait.For(decoded);
                texture = decoded.Result;
            }
            if (texture is not null)
                Scene.Run.Log.Guard(() => request.cbTT?.Invoke(texture));
        }
        isloading = false;
    }

    /// <summary>Decodes a download and puts it into the cache; null when it is no picture. Thread-safe.</summary>
    public static Sprite? DecodeAndKeep(WebReply reply, string name)
    {
        var texture = reply.Succeeded ? Sprite.Decode(name, reply.Body) : null;
        saveTextturetocache(texture, name);
        return texture;
    }

    private sealed record Object4Imageloadder(string url, int wImg, int hImg, onLoadImageTexture? cbTT);
}
