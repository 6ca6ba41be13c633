/*
 * Passes requests for native ads to the plugin and raises its reports as events, directly on the
 * thread that reports.
 */
namespace Tarrowfell.Ads;

/// <summary>Wraps the plugin object that serves native ads.</summary>
public sealed class MyAdsFb : INativeAdListener
{
    private readonly INativeAdPlugin plugin;

    public MyAdsFb()
    {
        Log.Info("mysdk: MyAdsFb 1");
        // The plugin gets this object before anyone can subscribe, so a report made during the
        // call reaches no handler.
        plugin = PlatformServices.Current.Ads.CreateNativePlugin(this);
        Log.Info("mysdk: MyAdsFb 2");
    }

    public event EventHandler? HandleOnNativeLoaded;
    public event EventHandler? HandleOnNativeLoadFail;

    public void showNative(string nativeId, float x, float y, float w, float h) =>
        plugin.ShowNative(nativeId, new Rect(x, y, w, h));

    public void hideNative() => plugin.HideNative();

    public void onNativeLoaded() => HandleOnNativeLoaded?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The error text is dropped; subscribers learn only that the load failed.
    /// </summary>
    public void onNativeLoadFail(string err) => HandleOnNativeLoadFail?.Invoke(this, EventArgs.Empty);
}
