namespace Tarrowfell.Ads;

/// <summary>The object that such a plugin would call back.</summary>
public sealed class MyAdsOpenAndroid
{
    public void onLoaded() => MyAdsOpenBridge.Instance?.CBLoaded();

    public void onLoadFail(string err) => MyAdsOpenBridge.Instance?.CBLoadFail(err);

    public void onStart() => MyAdsOpenBridge.Instance?.CBOpen();

    public void onClose() => MyAdsOpenBridge.Instance?.CBClose();
}
