/*
 * Builds the manager's node tree and the prompt for unsupported purchases. Create makes the
 * canvases before the manager, whose required nodes must be set as it is constructed, and then
 * hangs them beneath the manager's node.
 */
namespace Tarrowfell.Services;

public sealed partial class SDKManager
{
    /// <summary>The manager with its canvases and the wait overlay.</summary>
    public static Node Create()
    {
        // Hidden applies to the overlay and not to the canvas, because MakePrompt spawns prompts
        // beside the overlay, under its parent, and they must be able to show while it is hidden.
        var prompts = Ui.Canvas(
            "CanvasPrompts",
            CanvasOrder.Prompts,
            WaitOverlay(out var waitText).Hidden().Ref(out var overlay)
        );
        var update = Ui.Canvas("CanvasUpdate", CanvasOrder.Prompts + 1).Hidden();
        var loading = Ui.Canvas("CanvasLoading", CanvasOrder.Splash);
        var manager = new SDKManager
        {
            PopupShowFirstAds = overlay.Node,
            waitText = waitText.Node,
            canvasUpdate = update.Node,
            CanvasLoading = loading.Node,
        };
        return new Node(nameof(SDKManager)).Having(manager).With(prompts.Node, update.Node, loading.Node);
    }

    /// <summary>
    /// The label is handed out so that ShowWait can switch it off and leave the spinner alone.
    /// </summary>
    private static Image WaitOverlay(out Label text) =>
        Ui.Backdrop()
            .With(
                Ui.Panel(
                        Ui.Box(Ui.Glow(Theme.Teal.Faded(0.35f), 160), Ui.Spinner(72)),
                        Ui.Heading().Key("wait_ad_coming").Ref(out text)
                    )
                    .AsColumn(Theme.WideGap)
                    .Pad(56, 32)
            )
            .Named("PopupShowFirstAds");

    /// <summary>
    /// The name must match the one that showNotSupportIAP passes to MakePrompt.
    /// </summary>
    [Template("Popup/PopupNotSupportIAP")]
    private static Node NotSupportedPrompt()
    {
        var prompt = Ui.Backdrop()
            .With(
                Views.Dialog(
                    Ui.Title().Key("iap_unsupported_title"),
                    640,
                    Ui.Icon("icons/menu/shop", 112)
                        .With(Ui.Icon("icons/menu/lock", 56).At(Anchor.BottomRight, -12, -4)),
                    Ui.Body().Key("iap_unsupported_text"),
                    Ui.MainButton(Ui.Heading().Key("OK"))
                        .OnKeys(Key.Escape, Key.Enter)
                        .Named("OK")
                        .Ref(out var ok)
                )
            )
            .Named("PopupNotSupportIAP");
        // Hides the prompt instead of destroying it, since PopupNotSupportIAP keeps the node and
        // activates it again next time.
        ok.Clicked += () => prompt.SetActive(false);
        return prompt.Node;
    }
}
