/*
 * Builds mock-ups of an interstitial and a rewarded ad on one canvas and switches between them.
 * Create puts both panels on a hidden backdrop; showFullEditor and showGiftEditor reveal it with
 * one panel active. A press on the backdrop or on the interstitial's button hides it again. The
 * loading view sits beside the backdrop in a hidden box of its own, which Show leaves alone.
 */
namespace Tarrowfell.Ads;

/// <summary>Mock-ups of the full-screen ads, for laying out views with no network behind them. The game never shows them.</summary>
public sealed class AdsEditorCtr : Component
{
    /// <summary>Its first child is the interstitial, and its second the rewarded ad.</summary>
    public required Node adsEditor { get; init; }

    public required FullEditorCtr fullEditor { get; init; }

    public required GiftEditorCtr giftEditor { get; init; }

    public required LoadingAdsCtr loadingAdsCtr { get; init; }

    public static AdsEditorCtr Create()
    {
        var close = Ui.MainButton(Ui.Heading().Key("ad_continue")).Named("ContinueAd");
        var full = Ui.Panel(
                Ui.Title().Key("ad_test").Ref(out var fullText),
                Ui.Icon(Creative.All[0].Subject, 280).Ref(out var picture),
                close
            )
            .AsColumn()
            .As(
                new FullEditorCtr
                {
                    bt = close,
                    img = picture,
                    txt = fullText,
                }
            );
        var gift = Ui.Panel(Ui.Title().Key("ad_test").Ref(out var giftText), Ui.Icon("icons/menu/gift", 160))
            .AsColumn()
            .As(new GiftEditorCtr { txt = giftText });
        // The order matters: adsEditor promises the interstitial as first child and the rewarded
        // ad as second.
        var view = Ui.Backdrop().With(full, gift).Hidden();
        // The gift panel has no button, so the backdrop itself is made pressable to close it.
        Ui.Pressable(view).OnClick(() => view.SetActive(false)).ShowsFeedback = false;
        // Attached only now because the handler needs the view, which is built after the button it
        // contains.
        close.Clicked += () => view.SetActive(false);
        return Ui.Canvas(
                nameof(AdsEditorCtr),
                CanvasOrder.Prompts,
                view,
                Ui.Box(LoadingAdsCtr.Create().Ref(out var loading)).Fill().Hidden()
            )
            .As(
                new AdsEditorCtr
                {
                    adsEditor = view.Node,
                    fullEditor = full,
                    giftEditor = gift,
                    loadingAdsCtr = loading,
                }
            );
    }

    public void showFullEditor() => Show(isGift: false);

    public void showGiftEditor() => Show(isGift: true);

    /// <summary>
    /// Sets both panels on each call, so the one left active by an earlier call is turned off.
    /// </summary>
    private void Show(bool isGift)
    {
        adsEditor.SetActive(true);
        fullEditor.SetActive(!isGift);
        giftEditor.SetActive(isGift);
    }
}
