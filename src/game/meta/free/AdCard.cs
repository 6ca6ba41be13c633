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
                        ShopWidgets.Niche(Image(picture), light).Wide(128),
                        Column(
                                Strong().Key($"Free_{name}").Tinted(light),
                                gives,
                                Image(Theme.Plates.Second, Watch()).FillX().High(52)
                            )
                            .Gap(12)
                            .FillX()
                    )
                    .AsRow(12)
                    .Pad(12)
            )
            .Fill()
            .Named($"Free {name}");

    public static Widget Watch() => Row(Icon("icons/menu/ad"), Strong().Key("Free_watch").Capitalized());
}
