namespace Tarrowfell.Hero;

/// <summary>Pieces that the views of gear have in common.</summary>
internal static class GearWidgets
{
    public const string BumpClip = "Bump";

    /// <summary>The order in which statistics are listed.</summary>
    public static readonly IReadOnlyList<string> Stats = ["health", "attack", "armor", "crit"];

    /// <summary>A plate with a statistic's icon, name and value.</summary>
    public static Image StatLine(Sprite icon, string key, Label value) =>
        Ui.Well(Ui.Icon(icon, 28), Ui.Caption().Key(key, StateCapText.AllCap), Ui.Spacer(), value)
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

    /// <summary>What a button does, over the gold that it costs or pays.</summary>
    public static Widget Priced(string key, out Label gold) =>
        Ui.Column(Ui.Strong().Key(key, StateCapText.AllCap).High(24), Gold(out gold)).Gap(0);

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

    /// <summary>Gives a button a clip in which it swells and sinks to draw the eye, and one in which it rests.</summary>
    public static ClipPlayer Attention(Button button, string beckoning, string resting) =>
        button.As(
            new ClipPlayer(
                Swell(beckoning, button, seconds: 1, by: 0.05f) with
                {
                    Loops = true,
                },
                Swell(resting, button, seconds: 0.1f, by: 0)
            )
        );

    /// <summary>Lets a widget jump once whenever <paramref name="player"/> plays <see cref="BumpClip"/>.</summary>
    public static T Bumping<T>(this T widget, out ClipPlayer player)
        where T : Component =>
        widget.Having(player = new ClipPlayer(Swell(BumpClip, widget, seconds: 0.25f, by: 0.2f)));

    private static ViewClip Swell(string name, Component widget, float seconds, float by) =>
        new(name, seconds, t => widget.Node.LocalScale = new Vector2(1 + by * MathF.Sin(t * MathF.PI)));
}
