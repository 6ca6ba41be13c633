namespace Tarrowfell.Engine;

public sealed partial class GameRun
{
    private Action<Sprite>? wantsScreenshot;

    /// <summary>Asks the host for a picture of the next frame that it draws.</summary>
    public void RequestScreenshot(Action<Sprite> receiver) => wantsScreenshot += receiver;

    /// <summary>For the host, after drawing: <paramref name="readPixels"/> is called only when a picture is wanted.</summary>
    public void OfferScreenshot(Func<Sprite> readPixels)
    {
        if (wantsScreenshot is not { } receivers)
            return;
        wantsScreenshot = null;
        Log.Guard(readPixels(), receivers);
    }
}
