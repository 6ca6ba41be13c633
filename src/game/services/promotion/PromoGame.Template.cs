namespace Tarrowfell.Services;

public sealed partial class PromoGame
{
    /// <summary>A framed icon marked as an advertisement, over the game's name.</summary>
    public static PromoGame Template() =>
        Ui.Pressable(
                Ui.Column(
                        Ui.Image(
                                Theme.Plates.Grade(2),
                                Ui.Image(null).Fill().Ref(out var icon),
                                Ui.Image(Theme.Plates.Solid, Ui.Small().Key("promo_mark"))
                                    .Tinted(Theme.Danger)
                                    .Pad(Theme.Gap, 2)
                                    .Floating()
                                    .At(Anchor.TopRight, -8, -8)
                            )
                            .Sized(Theme.CellSize)
                            .Pad(10),
                        Ui.Small().Literal().Wide(128).Ref(out var caption)
                    )
                    .Gap(2)
            )
            .Named("PromoGame")
            .Ref(out var button)
            .As(
                new PromoGame
                {
                    uiBt = button,
                    uiImg = icon,
                    Caption = caption,
                }
            );
}
