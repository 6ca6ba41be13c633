namespace Tarrowfell.Platform;

/// <summary>The plugin object that puts a native ad into a rectangle of the screen.</summary>
public interface INativeAdPlugin
{
    void ShowNative(string unitId, Rect area);
    void HideNative();
}

/// <summary>Hears how a native ad's load ended.</summary>
public interface INativeAdListener
{
    void onNativeLoaded();
    void onNativeLoadFail(string err);
}
