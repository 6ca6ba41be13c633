namespace Tarrowfell.Services;

/// <summary>Receives a picture of the whole window.</summary>
public delegate void TakeScreenShootCallback(Sprite texture);

public sealed partial class SDKManager
{
    /// <summary>Takes a picture of the window once this frame has been drawn. Without a window nothing is called back.</summary>
    public void Screenshot(TakeScreenShootCallback cb)
    {
        Log.Info("mysdk: Sdkmanager Screenshot");
        Scene.Run.RequestScreenshot(cb.Invoke);
    }

    public void OnLowMemory()
    {
        FIRhelper.logEvent("app_low_mem");
        if (Prefs.GetInt("is_unload_when_lowmem") == 1)
            GC.Collect();
    }
}
