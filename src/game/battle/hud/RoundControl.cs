namespace Tarrowfell.Battle;

/// <summary>The widgets of one round battle button: its face, its cooldown mask, its lock and its key.</summary>
internal sealed class RoundControl
{
    /// <summary>Builds a button whose centre lies at <paramref name="inset"/> from the bottom right corner.</summary>
    public RoundControl(string name, Key key, Color accent, float size, Sprite? picture, Vector2 inset)
    {
        Icon = Ui.Icon(picture, size * 0.68f);
        Button = Ui.Pressable(
                Ui.Image("battle/hud/disc", Icon, Ui.Icon("battle/hud/rim", size).Tinted(accent))
            )
            .Sized(size)
            .OnKeys(key)
            .Named(name);
        Seconds = Ui.Title();
        Mask = Ui.Image("battle/hud/mask", Seconds)
            .Sized(size)
            .Set(mask => mask.FillMethod = FillMethod.Radial)
            .Hidden();
        Lock = Ui.Icon("icons/menu/lock", size / 2).Hidden();
        // The second disc keeps a dimmed button from showing the fight through it.
        Root = Ui.Box(Ui.Icon("battle/hud/disc", size), Button, Mask, Lock, KeyCap.Under(key, 12))
            .Sized(size)
            .At(Anchor.BottomRight, inset.X - size / 2, inset.Y - size / 2);
    }

    public Widget Root { get; }
    public Button Button { get; }
    public Image Icon { get; }
    public Image Mask { get; }
    public Label Seconds { get; }
    public Image Lock { get; }
}
