namespace Tarrowfell.Frame;

public sealed partial class SplashLoadingCtr
{
    private static readonly TextStyle TitleStyle = Theme.Banner with { Size = 104, Outline = 8 };

    [Template("Popup/PopupSplashLoading")]
    private static SplashLoadingCtr Build() =>
        Ui.Box(
                Ui.Image("ui/splash").Fill().Set(picture => picture.Fit = ImageFit.Cover),
                Ui.Column(
                        Ui.Label(TitleStyle, "TARROWFELL"),
                        Ui.Heading().Key("Splash_tagline", StateCapText.AllCap).Tinted(Theme.Gold)
                    )
                    .Gap(0)
                    .At(Anchor.Top, 0, 40),
                Ui.Bar(out var fill, Theme.Gold, Ui.Small().Ref(out var percent))
                    .Wide(640)
                    .At(Anchor.Bottom, 0, 48)
            )
            .Fill()
            .Blocking()
            .Named("Splash")
            .As(new SplashLoadingCtr { imgFill = fill, txtFill = percent });
}
