/*
 * Builds the warning band and animates it from a single clock, shownFor. Create lays out the
 * widgets and hands the two chevrons to the component; enabling the node sets the clock to zero,
 * and LateUpdate works out the band's height and the chevrons' alpha from it. Showing the band
 * again therefore needs nothing more than enabling it.
 */
namespace Tarrowfell.Battle;

/// <summary>The band across the screen that announces a boss: it unfolds, and its arrows throb.</summary>
public sealed class BossWarning : Component
{
    private const float UnfoldSeconds = 0.25f;

    private float shownFor;

    public required Node[] Throbbing { get; init; }

    public static BossWarning Create() =>
        Ui.Image(
                "battle/hud/warning",
                Ui.Row(
                        Ui.Image("battle/hud/chevrons").Ref(out var left),
                        Ui.Icon("battle/hud/skull", 80),
                        Ui.Column(
                                Ui.Banner().Key("boss_warning"),
                                Ui.Strong().Key("boss_approaches").Tinted(Theme.Gold)
                            )
                            .Gap(-6),
                        Ui.Icon("battle/hud/skull", 80),
                        Ui.Image("battle/hud/chevrons")
                            .Set(arrows => arrows.Node.LocalScale = new(-1, 1))
                            .Ref(out var right)
                    )
                    .Gap(Theme.Padding)
            )
            .FillX()
            .High(128)
            .Named("BossWarning")
            .As(new BossWarning { Throbbing = [left.Node, right.Node] });

    protected override void OnEnable() => shownFor = 0;

    protected override void LateUpdate()
    {
        shownFor += Time.Delta;
        // Only the height grows. The share is capped at 1, so the band rests at full size after a
        // quarter of a second, having briefly overshot it on the way.
        Node.LocalScale = new Vector2(1, Ease.OutBack.Apply(MathF.Min(1, shownFor / UnfoldSeconds)));
        // Swings between 1 and 0.2, one and a half times a second: full at the start, faintest
        // after a third of a second.
        foreach (var node in Throbbing)
            node.Alpha = 0.6f + 0.4f * MathF.Cos(shownFor * MathF.Tau * 1.5f);
    }
}
