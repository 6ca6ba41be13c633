/*
 * Keeps the current screen and the cache that BaseScreen reads and changes while showing and
 * hiding. ShowScreen finds or creates a screen and leaves the switch to its Show. Awake also
 * collects the screens already standing under the parent.
 */
namespace GamePlugins;

/// <summary>Finds, makes and caches the screens.</summary>
public sealed class ScreenManager : ViewHost<BaseScreen>
{
    private const string TemplatePath = "Screen/ScreenManager";

    /// <summary>
    /// Set by BaseScreen.Show; null again once the current screen is hidden with no successor.
    /// </summary>
    public BaseScreen? currentScreen;

    public static ScreenManager Instance => PerRun.Find<ScreenManager>() ?? Load<ScreenManager>(TemplatePath);

    public List<BaseScreen> cacheScreen => Cache;

    /// <summary>The screens that stood in the host when it woke.</summary>
    public List<BaseScreen> ExistScreen { get; } = [];

    public static T ShowScreen<T>(Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
        where T : SingletonScreen<T>
    {
        var host = Instance;
        // The live instance wins, then a cached one; a new one is built only when both fail.
        var screen =
            SingletonScreen<T>.Instance ?? host.cacheScreen.OfType<T>().FirstOrDefault() ?? host.Create<T>();
        screen.Show(showCompletedCallback, hideCompletedCallback);
        return screen;
    }

    /// <summary>
    /// Also true for a hidden screen that is cached, so it does not tell whether the screen is
    /// visible.
    /// </summary>
    public static bool HasScreen<T>()
        where T : SingletonScreen<T> => SingletonScreen<T>.Instance is not null;

    /// <summary>
    /// Asks whether a template could make such a screen, not whether one exists.
    /// </summary>
    public static bool Contains<T>()
        where T : BaseScreen => templates.Any(template => template.Kind!.IsAssignableTo(typeof(T)));

    /// <summary>Takes the first screen of the type out of <see cref="ExistScreen"/>.</summary>
    public T? CheckExistScreen<T>()
        where T : BaseScreen
    {
        var screen = ExistScreen.OfType<T>().FirstOrDefault();
        if (screen is not null)
            ExistScreen.Remove(screen);
        return screen;
    }

    protected override void Awake()
    {
        // Records the canvas's sorting order, which ResetSortingOrder later restores.
        base.Awake();
        PerRun.Set(this);
        ExistScreen.AddRange(parent.Children.Select(child => child.Get<BaseScreen>()));
        // With A and C active among A, B and C, only C is switched off; all three stay in
        // ExistScreen.
        foreach (var screen in ExistScreen.FindAll(screen => screen.Node.Active).Skip(1))
            screen.Node.SetActive(false);
    }

    [Template(TemplatePath)]
    private static ScreenManager Build() =>
        Ui.Canvas("ScreenManager", CanvasOrder.Screens, Ui.Box().Fill().Named("Screens").Ref(out var screens))
            .Ref(out var canvas)
            .Having(new CanvasPropertyOverrider { target = screens })
            .As(new ScreenManager { canvas = canvas, parent = screens.Node });
}
