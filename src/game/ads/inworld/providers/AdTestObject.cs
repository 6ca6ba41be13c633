namespace Tarrowfell.Ads;

/// <summary>A surface that is loaded from the start, with the manager's fallback picture.</summary>
public sealed class AdTestObject(AdBoard board) : BaseAdCanvasObject(board)
{
    public override void initAds(BaseAdCanvas adhelper, Sprite? ttdf)
    {
        foreach (var face in listAdInfo)
            face.mesh.Texture = ttdf;
        base.initAds(adhelper, ttdf);
    }

    public override bool isLoaded() => true;
}
