namespace Tarrowfell.Ads;

/// <summary>A provider with no SDK behind it, which takes the place and the code of a real one.</summary>
public sealed class AdTestHelper(AdCanvasType standsInFor) : BaseAdCanvas(standsInFor)
{
    protected override string? LogName => null;

    protected override BaseAdCanvasObject CreateSurface(AdCanvasSize size)
    {
        var board = AdBoard.Build(size);
        return board.Root.Add(new AdTestObject(board));
    }
}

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
