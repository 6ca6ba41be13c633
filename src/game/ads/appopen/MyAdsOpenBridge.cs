/*
 * Raises its events when MyAdsOpenAndroid, or load itself, calls the CB methods; show just returns
 * false and loadAndShow does nothing.
 */
namespace Tarrowfell.Ads;

/// <summary>The game's side of a native in-house ad plugin. This platform has no such plugin, so nothing ever loads.</summary>
public sealed class MyAdsOpenBridge : Component
{
    private const int ShortestPath = 5;

    public event Action? onLoaded;
    public event Action<string>? onLoadFail;
    public event Action? onOpen;
    public event Action? onClose;

    public static MyAdsOpenBridge? Instance => PerRun.Find<MyAdsOpenBridge>();

    public void load(string? path, bool isCache)
    {
        // A null path or one under five characters fails at once: "abcd" raises onLoadFail, while
        // "abcde" passes and gets no answer.
        if (path is not { Length: >= ShortestPath })
            CBLoadFail("Path not correct");
    }

    public bool show(string path, int flagBtNo, bool isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, bool isFull) { }

    public void CBLoaded() => onLoaded?.Invoke();

    public void CBLoadFail(string err) => onLoadFail?.Invoke(err);

    public void CBOpen() => onOpen?.Invoke();

    public void CBClose() => onClose?.Invoke();

    protected override void Awake()
    {
        // Only the instance that PerRun accepts takes the name.
        if (PerRun.TrySet(this))
            Node.Name = nameof(MyAdsOpenBridge);
    }
}
