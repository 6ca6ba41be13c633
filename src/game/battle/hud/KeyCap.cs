namespace Tarrowfell.Battle;

/// <summary>The small picture of the key that presses a control.</summary>
internal static class KeyCap
{
    public static Image For(Key key) =>
        Ui.Image(
                "battle/hud/keycap",
                Ui.Label(Theme.Caption with { Color = Theme.Ink }, key == Key.Escape ? "Esc" : $"{key}")
            )
            .High(27)
            .Pad(8, 0, 8, 3)
            .Set(cap => cap.Widget.Width = $"{key}".Length == 1 ? 30 : null)
            .Named("KeyCap");

    /// <summary>A cap that hangs from the bottom edge of its parent.</summary>
    public static Image Under(Key key, float overhang) => For(key).Floating().At(Anchor.Bottom, 0, -overhang);
}
