namespace Tarrowfell.Engine;

/// <summary>The root of an interface: a widget that covers the window.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher canvas draws on top and takes presses first; among equals, the one shown last.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    }

    internal void Layout() => Arrange(Scene.Run.Viewport.UiSize);

    protected override void OnEnable()
    {
        var canvases = Scene.Canvases;
        canvases.Remove(this);
        canvases.Insert(canvases.FindLastIndex(canvas => canvas.SortingOrder <= SortingOrder) + 1, this);
    }

    protected override void OnDisable() => Scene.Canvases.Remove(this);
}
