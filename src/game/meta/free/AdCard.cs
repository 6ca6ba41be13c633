using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The look of the rewards that take one ad and have no limit.</summary>
internal static class AdCard
{
    /// <summary>A card that is one button: a picture beside a title, what it gives, and the call to watch.</summary>
    public static Button Create(string name, Sprite picture, Color light, Component gives) =>
        Pressable(
                Image(
                        Theme.Plates.CardLit,
                        Box(Rays(light.Faded(0.5f), 176), Glow(light.Faded(0.5f), 160), Icon(picture, 112))
                            .Wide(120),
                        Column(
                                Strong().Key($"Free_{name}").Tinted(light),
                                gives,
                                Image(Theme.Plates.Second, Watch()).FillX().High(52)
                            )
                            .Gap(12)
                            .FillX()
                    )
                    .AsRow()
                    .Pad(Theme.WideGap)
            )
            .Fill()
            .Named($"Free {name}");

    public static Widget Watch() => Row(Icon("icons/menu/ad"), Strong().Key("Free_watch"));
}
