namespace Tarrowfell.Ads;

/// <summary>A surface of <see cref="AdvertyHelper"/>. Once one of its units has been activated it stays loaded.</summary>
public sealed class AdvertyObject(AdBoard board) : BaseAdCanvasObject(board)
{
    public void OnUnitEvent(AdUnitEvent what, Node ad)
    {
        adCanvasHelper.Trace($"ob {what} = {Node.Name}");
        if (what == AdUnitEvent.UnitActivated)
            MarkLoaded(ad);
    }
}
