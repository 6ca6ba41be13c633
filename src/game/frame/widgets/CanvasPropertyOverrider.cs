namespace Tarrowfell.Frame;

/// <summary>Keeps a widget as far from the left edge as the safe area ends short of the right one.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    public required Widget target;
    public bool isSafeCanvas = true;

    public void UpdateCanvasProperty()
    {
        if (!isSafeCanvas)
            return;
        var (safe, width) = (Viewport.Current.SafeArea, Viewport.Current.Width);
        Log.Info($"screen : xMax{safe.Max.X}, xMin{safe.Min}, x{width}");
        target.Area = Rect.Between(new Vector2(1 - safe.Max.X / width, 0), Vector2.One);
    }

    protected override void Start() => UpdateCanvasProperty();
}
