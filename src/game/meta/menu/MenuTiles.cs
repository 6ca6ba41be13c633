using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The labelled pictures that the main menu's buttons are made of.</summary>
public static class MenuTiles
{
    private const float Width = 112;
    private const float Height = 100;
    private const float MedalSize = 84;

    /// <summary>A picture on a medallion with its name below, for the columns at the sides.</summary>
    public static Button Icon(Sprite icon, string key, bool isOffer = false) =>
        Pressable(
            Medallion(
                isOffer ? "menu/parts/medal-gold" : "menu/parts/medal",
                Ui.Icon(icon, 66),
                Small().Key(key)
            )
        );

    /// <summary>What stands in a button's place until a campaign level opens it.</summary>
    public static Widget Locked(Sprite icon, int level) =>
        Medallion(
                "menu/parts/medal",
                Box(Ui.Icon(icon, 66).Tinted(Theme.Edge), Marks.Padlock(40)),
                Small(StageController.TitleOf(level)).Tinted(Theme.QuietText)
            )
            .Named("Locked");

    /// <summary>A larger plate for the dock, with its picture standing out over the top.</summary>
    public static Button Dock(Sprite icon, string key) =>
        PlainButton(Strong().Key(key).At(Anchor.Bottom), Ui.Icon(icon, 84).Floating().At(Anchor.Top, 0, -22))
            .Sized(112, 104)
            .Pad(Theme.Gap, 12);

    /// <summary>A low plate with picture and name side by side, for the top bar.</summary>
    public static Button Pill(Sprite icon, string key, float width) =>
        Pressable(Image(Theme.Plates.Plain, Ui.Icon(icon, 40), Small().Key(key)).AsRow(4))
            .Sized(width, 52)
            .Pad(Theme.Gap, 0);

    /// <summary>The notice dot of a medallion.</summary>
    public static Image Notice() => NoticeDot().At(Anchor.TopRight, 14, 0).Having(new Pulse(0.18f));

    /// <summary>The time left, across the top of a medallion.</summary>
    public static Image Tag(Label text) =>
        Image("menu/parts/timer", text.Tinted(Theme.Gold))
            .Sized(MedalSize, 22)
            .Floating()
            .At(Anchor.Top, 0, -2);

    private static Widget Medallion(Sprite medal, Component picture, Label name) =>
        Box(
                Image(medal, picture).Sized(MedalSize).At(Anchor.Top),
                Image("menu/parts/caption", name).FillX().High(26).At(Anchor.Bottom)
            )
            .Sized(Width, Height);
}
