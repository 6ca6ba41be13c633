namespace Tarrowfell.Hero;

public sealed partial class InfoItemController
{
    public static InfoItemController Create() =>
        Ui.Pressable(
                Ui.Box(
                    Ui.Cell(
                            Ui.Image(null).Fill().Ref(out var icon),
                            ItemPicture.Badge(out var level).Ref(out var badge),
                            Ui.Image(Theme.Plates.Well, Ui.Small().Key("Item_worn").Tinted(Theme.Teal))
                                .High(26)
                                .Pad(8, 0)
                                .Floating()
                                .At(Anchor.TopLeft)
                                .Hidden()
                                .Ref(out var worn),
                            Ui.Image(Theme.Plates.Solid)
                                .Tinted(Theme.Ink.Faded(0.66f))
                                .Fill()
                                .Floating()
                                .Hidden()
                                .Ref(out var shade),
                            Ui.Icon("icons/menu/lock", 40).Floating().Hidden().Ref(out var padlock),
                            Ui.Icon("ui/glyphs/check", 56)
                                .Tinted(Theme.Good)
                                .Floating()
                                .Hidden()
                                .Ref(out var tick),
                            Ui.Image(Theme.Plates.Grade(1), Ui.Icon("ui/glyphs/up", 20))
                                .Sized(32)
                                .Floating()
                                .At(Anchor.TopLeft, -4, -4)
                                .Hidden()
                                .Ref(out var arrow),
                            Ui.NoticeDot().At(Anchor.TopRight, -2, -2).Hidden().Ref(out var notice)
                        )
                        .Ref(out var plate)
                )
            )
            .Sized(Theme.CellSize)
            .Named("Item")
            .Ref(out var button)
            .As(
                new InfoItemController
                {
                    button = button,
                    spriteItem = icon,
                    borderBox = plate,
                    bgUpgrade = badge,
                    textMeshLevelUpgrade = level,
                    arrow = arrow,
                    darkBg = shade,
                    lockOb = padlock,
                    tickOb = tick,
                    notiOb = notice,
                    wornOb = worn,
                }
            );
}
