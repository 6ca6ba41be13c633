/*
 * Lifts a dark curtain from the battle and flashes a banner of words. Open does both and passes
 * its title on to Call, which can also be used alone for a later wave. The tweens run in real
 * time, so the game's own clock does not hold them up.
 */
namespace Tarrowfell.Battle;

/// <summary>Opens a battle out of the dark, and calls out the stage and each later wave above the fight.</summary>
public sealed class Herald : Component
{
    private const float DawnSeconds = 0.45f;
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 1.2f;

    public required Node Curtain { get; init; }
    public required Node Band { get; init; }
    public required Label Words { get; init; }

    public static Herald Create() =>
        Ui.Box(
                Ui.Solid(Theme.Ink).Fill().Ref(out var curtain),
                Ui.Image(
                        "ui/shapes/band",
                        Ui.Banner().Capitalized().Ref(out var words),
                        Ui.Image("ui/shapes/flourish").Wide(480).Floating().At(Anchor.Bottom, 0, -12)
                    )
                    .Tinted(Theme.Ink.Faded(0.6f))
                    .Set(picture => picture.Fit = ImageFit.Stretch)
                    .Sized(720, 88)
                    .At(Anchor.Top, 0, 112)
                    .Ref(out var band)
            )
            .Fill()
            .Named("Herald")
            .As(
                new Herald
                {
                    Curtain = curtain.Node,
                    Band = band.Node,
                    Words = words,
                }
            );

    public void Open(string title)
    {
        // Ends any fade still under way, which would otherwise go on lightening the curtain that
        // is now darkened again.
        Curtain.KillTweens();
        Curtain.Alpha = 1;
        Curtain.FadeTo(0, DawnSeconds).InRealTime();
        Call(title);
    }

    public void Call(string text)
    {
        Words.Text = text;
        // A new call may interrupt the last one, whose pending fade would otherwise hide the new
        // words too early.
        Band.KillTweens();
        (Band.Alpha, Band.LocalScale) = (0, new Vector2(1.4f));
        Band.ScaleTo(1, FadeSeconds).Eased(Ease.OutCubic).InRealTime();
        // The fade out starts from the end of the fade in, because both drive the same alpha. A
        // call lasts 0.25 + 1.2 + 0.25, or 1.7 seconds.
        Band.FadeTo(1, FadeSeconds)
            .InRealTime()
            .OnComplete(() => Band.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).InRealTime());
    }
}
