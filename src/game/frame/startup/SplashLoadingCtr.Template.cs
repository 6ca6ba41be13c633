/*
 * Lays out the splash as one tree: a dark ground and a picture, the heroes, the title column, and
 * the progress bar at the bottom. Build takes the bar's fill image and percent label through out
 * variables and gives them to the component, which moves the bar later. Logo stacks copies of the
 * same word, and Figure turns each row of Cast into a posed hero.
 */
namespace Tarrowfell.Frame;

public sealed partial class SplashLoadingCtr
{
    /// <summary>
    /// Shared by the whole logo and its letters; the light copy is clipped to half of it, 56.
    /// </summary>
    private const float LogoHeight = 112;

    /// <summary>The heroes of the title picture from the back to the front: id, place and size.</summary>
    private static readonly (int Id, float X, float Scale)[] Cast =
    [
        (1, -470, 1.2f),
        (11, 470, 1.2f),
        (8, -265, 1.4f),
        (3, 285, 1.4f),
        (7, -15, 1.75f),
    ];

    [Template("Popup/PopupSplashLoading")]
    private static SplashLoadingCtr Build() =>
        Ui.Box(
                Ui.Solid(Theme.Ink).Fill(),
                Backdrop.Picture("BG1"),
                Ui.Box(Cast.Select(Figure)).At(new Anchor(0.5f, Backdrop.GroundFraction)),
                Ui.Column(
                        Logo(),
                        Ui.Image("ui/shapes/flourish"),
                        Ui.Heading().Key("Splash_tagline", StateCapText.AllCap)
                    )
                    .Gap(4)
                    .At(Anchor.Top, 0, 28),
                Ui.Bar(out var fill, Theme.Gold, Ui.Small().Ref(out var percent))
                    .Wide(640)
                    .At(Anchor.Bottom, 0, 40)
            )
            .Fill()
            .Blocking()
            .Named("Splash")
            .As(new SplashLoadingCtr { imgFill = fill, txtFill = percent });

    /// <summary>The name in raised gold: a dark side, an amber face, and a light that catches its upper half.</summary>
    private static Widget Logo() =>
        Ui.Box(
                Ui.Image("ui/shapes/glow")
                    .Tinted(Theme.Ink.Faded(0.6f))
                    .Set(shade => shade.Fit = ImageFit.Stretch)
                    .Sized(1100, 280)
                    .Floating(),
                Wing(-1),
                Wing(1),
                Letters(Theme.Logo with { Color = Theme.Ink }).Floating().At(Anchor.Center, 0, -8),
                Letters(Theme.Logo),
                Ui.Box(Letters(Theme.LogoLight).Floating().At(Anchor.Top))
                    .FillX()
                    .High(LogoHeight / 2)
                    .At(Anchor.Top)
                    .Clipping()
            )
            .High(LogoHeight);

    /// <summary>
    /// One source for the word and its height keeps the dark, amber and light copies the same
    /// shape; only the style differs.
    /// </summary>
    private static Label Letters(TextStyle style) => Ui.Label(style, "TARROWFELL").High(LogoHeight);

    /// <summary>
    /// The side is -1 or 1: it mirrors the picture through its horizontal scale and also picks the
    /// place, 408 to the left or right of the centre.
    /// </summary>
    private static Image Wing(int side) =>
        Ui.Image("ui/shapes/logo-wing")
            .Set(wing => wing.Node.LocalScale = new(side, 1))
            .Floating()
            .At(Anchor.Center, side * 408, 4);

    // Those on the right face the middle; the nearer a hero is, the lower it stands.
    private static Widget Figure((int Id, float X, float Scale) hero)
    {
        // Shadow and skeleton share one node, so they are scaled and placed together. Heroes 11
        // and 3 have a positive X and are flipped; hero 7, at -15, is not.
        var figure = new Node("Hero")
            .Having(new SpriteView("fx/common/shadow") { Size = new Vector2(1.8f, 0.25f) })
            .Having(new SkeletonView($"heroes/{hero.Id}", "Idle") { FlipX = hero.X > 0 });
        // The height follows from the size: a scale of 1.2 gives about -6.4, 1.4 gives -19.2 and
        // 1.75 gives -41.6.
        return Ui.Figure(figure, hero.Scale).Floating().At(Anchor.Center, hero.X, (1.1f - hero.Scale) * 64);
    }
}
