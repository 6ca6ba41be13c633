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
