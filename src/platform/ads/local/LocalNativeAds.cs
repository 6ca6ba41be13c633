namespace Tarrowfell.Platform;

/// <summary>Serves a native ad as a test banner in the middle of the rectangle asked for, which is in pixels.</summary>
public sealed class LocalNativeAds(INativeAdListener listener) : INativeAdPlugin
{
    private BannerAd View => field ??= BannerAd.Create();

    public void ShowNative(string unitId, Rect area)
    {
        var server = LocalAdServer.Current;
        View.Occupy(area);
        View.IsWanted = true;
        server.Load(unitId, OnLoaded, listener.onNativeLoadFail);

        void OnLoaded()
        {
            View.Present(unitId, server.NextCreative());
            listener.onNativeLoaded();
        }
    }

    public void HideNative() => View.IsWanted = false;
}
