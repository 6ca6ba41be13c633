namespace Tarrowfell.Hero;

/// <summary>Pieces that the views of gear have in common.</summary>
internal static class GearWidgets
{
    public const string BumpClip = "Bump";

    /// <summary>The order in which statistics are listed.</summary>
    public static readonly IReadOnlyList<string> Stats = ["health", "attack", "armor", "crit"];

    /// <summary>A plate with a statistic's icon, name and value.</summary>
    public static Image StatLine(Sprite icon, string key, Label value) =>
        Ui.Well(
                Ui.Icon(icon, 28),
                Ui.Caption().Key(key, StateCapText.AllCap),
                value.FillX().Aligned(TextAlign.Right)
            )
            .AsRow(6)
            .FillX()
            .High(44)
            .Pad(10, 0);

    public static Image StatLine(int stat, Label value) =>
        StatLine($"icons/menu/{Stats[stat]}", $"Stat_{Stats[stat]}", value);

    /// <summary>The four statistics, two by two.</summary>
    public static Widget StatTable(out Label[] values)
    {
        values = [.. Stats.Select(_ => Ui.Strong())];
        return Ui.Column(
                values
                    .Select((value, stat) => StatLine(stat, value))
                    .Chunk(2)
                    .Select(pair => Ui.Row(pair).FillX())
            )
            .FillX();
    }

    /// <summary>A row of buttons that are tall enough for <see cref="Priced"/>.</summary>
    public static Widget Actions(params IEnumerable<Button> buttons) =>
        Ui.Row(buttons.Select(button => button.High(Theme.TallButtonHeight)));

    /// <summary>What a button does, over the gold that it costs or pays.</summary>
    public static Widget Priced(string key, out Label gold) =>
        Ui.Column(Ui.Strong().Key(key).High(24), Gold(out gold)).Gap(3);

    public static Widget Gold(out Label amount) =>
        Ui.Row(Ui.Icon(Views.IconOf(RES_type.GOLD), 24), Ui.Strong().Ref(out amount)).Gap(4).High(24);

    public static Button FreeGoldButton(out Label amount) =>
        Ui.SecondButton(Ui.Icon("icons/menu/ad", 36), Priced("Free", out amount))
            .Pad(Theme.Gap, 4)
            .Named("Free gold");

    /// <summary>The flash of a level-up or an upgrade; it shows nothing until a clip is played.</summary>
    public static Widget UpgradeBurst(out SkeletonView burst) =>
        Ui.Figure(new Node("Burst").Having(burst = new SkeletonView("menu/upgrade"))).Floating();

    /// <summary>Lies over a button that has nothing left to raise, and takes its presses.</summary>
    public static Button MaxCover(out Button cover) =>
        Ui.Pressable(
                Ui.Image(
                    Theme.Plates.Plain,
                    Ui.Heading().Key("Max_level", StateCapText.AllCap).Tinted(Theme.Gold)
                )
            )
            .Set(button => button.ShowsFeedback = false)
            .Fill()
            .Pad(Theme.WideGap, 0)
            .Floating()
            .Ref(out cover);

    /// <summary>Lets a widget jump once whenever <paramref name="player"/> plays <see cref="BumpClip"/>.</summary>
    public static T Bumping<T>(this T widget, out ClipPlayer player)
        where T : Component =>
        widget.Having(
            player = new ClipPlayer(
                new ViewClip(
                    BumpClip,
                    0.25f,
                    t => widget.Node.LocalScale = new Vector2(1 + 0.2f * MathF.Sin(t * MathF.PI))
                )
            )
        );
}
