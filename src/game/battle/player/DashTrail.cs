/*
 * Shows a streak that stretches in the dash's direction while it fades; Create makes it invisible,
 * and Play can restart it at any time.
 */
namespace Tarrowfell.Battle;

/// <summary>The streaks that the hero's dash leaves behind.</summary>
public sealed class DashTrail : Component
{
    private const float Afterglow = 0.12f;

    public static DashTrail Create() =>
        new Node("DashTrail") { Alpha = 0, Order = -1 }
            .Having(new SpriteView("battle/marks/dash-wind") { Additive = true, Color = Theme.Teal })
            .Add(new DashTrail());

    public void Play(int facing, float seconds)
    {
        // Tweens of an earlier dash would otherwise keep changing the scale and alpha set next.
        Node.KillTweens();
        (Node.LocalScale, Node.Alpha) = (new Vector2(0.2f * facing, 1), 1);
        Node.ScaleTo(new Vector2(1.2f * facing, 1), seconds);
        Node.FadeTo(0, seconds + Afterglow).Eased(Ease.InQuart);
    }
}
