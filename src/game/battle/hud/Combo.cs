/*
 * Shows the hit count with a bounce. Pop reads the count from ConfigManager and is not handed it,
 * so numberCombo must be raised before the call.
 */
namespace Tarrowfell.Battle;

/// <summary>The popup that counts the hits of a combo.</summary>
public sealed class Combo : Component
{
    private Tween? settling;

    public required Label textNumberCombo { get; init; }

    public static Combo Create() =>
        Ui.Box(
                Ui.Image(
                        "battle/hud/combo",
                        Ui.Label(Theme.Title with { Size = 38, Color = Theme.Gold })
                            .Margin(56, 0, 16, 0)
                            .Ref(out var count)
                    )
                    .Sized(260, 64),
                Ui.Small().Key("combo_hits").Floating().At(Anchor.BottomRight, 32, -20)
            )
            .Named("Combo")
            .As(new Combo { textNumberCombo = count });

    /// <summary>Springs up anew with the current count.</summary>
    public void Pop()
    {
        // Hits may come before the last bounce has settled; two tweens would then fight over the
        // same scale, so the old one is ended first.
        settling?.Kill();
        Node.LocalScale = new Vector2(1.3f);
        settling = Node.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        textNumberCombo.Text = $"连击 {ConfigManager.Instance.numberCombo}";
    }
}
