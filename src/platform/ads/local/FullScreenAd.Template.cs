/*
 * Builds the page of a full-screen test ad and sets it going. Show lays out a header, a footer and
 * the pitch, collects their controls through Ref, and puts the page on a canvas in the system
 * scene with a FullScreenAd to drive it. From then on that component enables the buttons, fills
 * the bar and reports to the listener.
 */
namespace Tarrowfell.Platform;

public sealed partial class FullScreenAd
{
    private const int SortingOrder = 400;

    internal static FullScreenAd Show(
        AdFormat format,
        string unitId,
        Creative creative,
        ShowListener listener
    )
    {
        // The close button and ContinueAd below both lead to Close; ShowProgress keeps ContinueAd
        // disabled until the ad has run its time.
        var header = Ui.Row(
                AdWidgets.Mark(Theme.Heading).High(44).Pad(Theme.WideGap, 0),
                Ui.Spacer(),
                Ui.CloseButton().Named("CloseAd").Ref(out var close)
            )
            .FillX()
            .At(Anchor.Top)
            .Pad(Theme.Padding);
        // The status label and bar get no values here; ShowProgress fills them, first from Awake
        // and then on each Update until the ad is finished.
        var footer = Ui.Panel(
                Ui.Icon(format == AdFormat.Rewarded ? "icons/menu/gift" : "icons/menu/ad", 64),
                Ui.Column(Ui.Heading().Ref(out var status), Ui.Bar(out var progress, Theme.Teal))
                    .Align(Anchor.Left)
                    .FillX(),
                Ui.MainButton(Ui.Heading(SystemText.Of("ad_continue")))
                    .OnKeys(Key.Enter)
                    .Named("ContinueAd")
                    .Ref(out var proceed)
            )
            .AsRow(Theme.Padding)
            .Wide(880)
            .Pad(Theme.Padding, Theme.WideGap)
            .At(Anchor.Bottom, 0, Theme.Padding);
        var page = Ui.Box(AdWidgets.Scenery(creative.Scenery), Pitch(creative, listener), header, footer)
            .Fill()
            .Blocking()
            .Set(box => box.IsOpaque = true);
        // The controls go in through the initializer because Awake already needs them: it
        // subscribes to both buttons and writes the label and bar.
        return GameRun.Current.SystemScene.Add(
            Ui.Canvas(nameof(FullScreenAd), SortingOrder, page)
                .As(
                    new FullScreenAd
                    {
                        Format = format,
                        UnitId = unitId,
                        Listener = listener,
                        CloseButton = close,
                        ContinueButton = proceed,
                        Progress = progress,
                        Status = status,
                    }
                )
        );
    }

    /// <summary>
    /// Clicked is read while the page is built, so a handler assigned later goes unheard. Null is
    /// allowed, since adding delegates then leaves just OpenAdvertiserPage; otherwise the handler
    /// runs before the page opens.
    /// </summary>
    private static Widget Pitch(Creative creative, ShowListener listener) =>
        Ui.Row(
                Ui.Box(
                        Ui.Rays(creative.Accent.Faded(0.4f), 760),
                        Ui.Icon(creative.Subject, 440).Having(new Pulse(0.04f, 2.4f))
                    )
                    .Sized(440),
                Ui.Column(
                        Ui.Banner(creative.Title),
                        Ui.Row(Enumerable.Range(0, 5).Select(_ => Ui.Icon("icons/resources/star", 44)))
                            .Gap(4),
                        Ui.Heading(creative.Slogan).Wrapping().FillX(),
                        Ui.SecondButton(Ui.Heading(SystemText.Of("ad_learn_more")))
                            .OnClick(listener.Clicked + LocalAdServer.OpenAdvertiserPage)
                            .Named("LearnMore")
                            .Set(button => button.SetActive(LocalAdServer.HasAdvertiserPage))
                    )
                    .Gap(Theme.WideGap)
                    .Wide(520)
            )
            .Gap(56)
            .At(Anchor.Center, 0, 48);
}
