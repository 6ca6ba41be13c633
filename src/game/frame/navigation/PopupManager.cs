namespace GamePlugins;

/// <summary>Finds, makes, caches and stacks the popups, and owns their shared backdrop and the toasts.</summary>
public sealed partial class PopupManager : ViewHost<BasePopup>
{
    private const string TemplatePath = "Popup/PopupManager";

    /// <summary>The dimming backdrop.</summary>
    public required Node transparent;

    /// <summary>False keeps the backdrop off for every popup.</summary>
    public bool usingDefaultTransparent = true;

    public static PopupManager Instance => PerRun.Find<PopupManager>() ?? Load<PopupManager>(TemplatePath);

    public List<BasePopup> cachePopup => Cache;

    private IEnumerable<BasePopup> ShownThenCached =>
        Enumerable.Reverse(BasePopup.refStacks).Concat(cachePopup);

    /// <summary>Shows a popup alone or, with <paramref name="overlay"/>, above those already shown.</summary>
    public static T ShowPopup<T>(
        Action? showCompletedCallback = null,
        Action? hideCompletedCallback = null,
        bool overlay = false,
        bool isRenderCamera = false
    )
        where T : SingletonPopup<T>
    {
        var host = Instance;
        var popup =
            SingletonPopup<T>.Instance
            ?? host.ShownThenCached.OfType<T>().FirstOrDefault()
            ?? host.Create<T>();
        popup.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
        return popup;
    }

    /// <summary>Shows the popup of a template's type, making it from the template when there is none.</summary>
    public static BasePopup ShowPopup(
        Template basePopup,
        Action? showCompletedCallback = null,
        Action? hideCompletedCallback = null,
        bool overlay = false,
        bool isRenderCamera = false
    )
    {
        var host = Instance;
        var known = Scene.Game.FindAll<BasePopup>().Concat(host.ShownThenCached);
        var popup =
            known.FirstOrDefault(popup => popup.GetType() == basePopup.Kind) ?? host.Create(basePopup);
        return popup.Show(showCompletedCallback, hideCompletedCallback, overlay, isRenderCamera);
    }

    public static bool HasPopup<T>()
        where T : BasePopup => BasePopup.refStacks.Exists(popup => popup is T);

    public static bool HasPopup() => BasePopup.refStacks.Count > 0;

    /// <summary>Hides the top popup; returns whether any remain.</summary>
    public bool SequenceHidePopup()
    {
        if (BasePopup.refStacks is [.., var top])
        {
            BasePopup.refStacks.Remove(top);
            top.Hide();
        }
        ChangeTransparentOrder();
        return HasPopup();
    }

    /// <summary>Puts the backdrop right below the topmost popup that wants it, or switches it off.</summary>
    internal void ChangeTransparentOrder()
    {
        var dimming = BasePopup.refStacks.FindLast(popup => popup.usingDefaultTransparent);
        transparent.SetActive(usingDefaultTransparent && dimming is not null);
        if (dimming is null)
            return;
        transparent.MoveToFront();
        transparent.SiblingIndex = dimming.Node.SiblingIndex;
    }

    protected override void Awake()
    {
        base.Awake();
        PerRun.Set(this);
    }

    [Template(TemplatePath)]
    private static PopupManager Build() =>
        Ui.Canvas(
                "PopupManager",
                CanvasOrder.Popups,
                Ui.Box(Ui.Backdrop().Hidden().Ref(out var backdrop))
                    .Fill()
                    .Named("Popups")
                    .Ref(out var popups),
                Ui.Box().Fill().Named("Toasts").Ref(out var toasts)
            )
            .Ref(out var canvas)
            .As(
                new PopupManager
                {
                    canvas = canvas,
                    parent = popups.Node,
                    transparent = backdrop.Node,
                    toastParent = toasts.Node,
                }
            );
}
