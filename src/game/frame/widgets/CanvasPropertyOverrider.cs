namespace Tarrowfell.Frame;

/// <summary>Keeps a widget as far from the left edge as the safe area ends short of the right one.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    public required Widget target;
    public bool isSafeCanvas = true;

    /// <summary>In pixels; 0 until <see cref="GetNavigationBarHeight"/> has found a bar.</summary>
    public int navigationBarHeight { get; private set; }

    /// <summary>The strip of the screen that the navigation bar takes.</summary>
    public Rect offset => new(0, 0, 0, navigationBarHeight);

    /// <summary>The interface thread is the game's own here, so the action runs as the next frame begins.</summary>
    public static void RunOnAndroidUiThread(Action target) => GameRun.Current.Post(target);

    public void GetNavigationBarHeight() =>
        navigationBarHeight =
            PlatformServices.Current.Device.SystemDimension("navigation_bar_height") ?? navigationBarHeight;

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
