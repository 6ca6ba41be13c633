namespace Tarrowfell.Battle;

// In boss mode several bosses close in on the hero from both sides, and the controls stand over the bottom corners.
public sealed partial class CameraFollow
{
    /// <summary>The height above the ground that the bosses and their bars fill.</summary>
    private const float FigureHeight = 6;

    /// <summary>What is kept between a framed figure and a control.</summary>
    private const float Clearance = 0.25f;

    private const float HeroHalfWidth = 0.5f;

    /// <summary>Half a boss's bar with its skull, which is wider than most bosses.</summary>
    private const float BarHalfWidth = 1.6f;

    /// <summary>How far the view may widen to hold bosses that have spread out, and how fast it does.</summary>
    private const float MostZoom = 1.5f;

    private const float ZoomPerSecond = 0.5f;

    /// <summary>How much wider than usual the view is.</summary>
    private float zoom = 1;

    /// <summary>
    /// Where the rig stands so that the hero and the living bosses fall between the controls: the group is centred
    /// in the open stretch, and when it is too wide the hero at least stays in it. Near an end of the level the view
    /// may pass the end by the width of the controls, so that a figure by the wall is not under them. A group too wide
    /// for the open stretch widens the view, within limits, keeping the ground where it was on the screen.
    /// </summary>
    private Vector2 FrameBosses(Vector2 hero)
    {
        var heroX = hero.X;
        var (halfWidth, halfHeight) = (cmr.HalfWidth, cmr.HalfHeight);
        var foot = Node.Position.Y - halfHeight;
        var (open, shut) =
            UIInGame.Instance?.OpenStretch(
                (Arena.GroundY - foot) / (2 * halfHeight),
                (Arena.GroundY + FigureHeight - foot) / (2 * halfHeight)
            ) ?? (0, 1);
        var (left, right) = (-halfWidth + open * 2 * halfWidth, halfWidth - (1 - shut) * 2 * halfWidth);
        (left, right) = (left + Clearance, right - Clearance);

        var (from, to) = (heroX - HeroHalfWidth, heroX + HeroHalfWidth);
        foreach (var foe in ConfigManager.Instance.AllEnemy)
            if (foe.Find<BossController>() is { isdeath: false } boss)
            {
                var half = MathF.Max(BarHalfWidth, (boss.Node.Find<BoxCollider>()?.Size.X ?? 0) / 2);
                (from, to) = (MathF.Min(from, foe.Position.X - half), MathF.Max(to, foe.Position.X + half));
            }

        var wanted = Math.Clamp(zoom * (to - from) / (right - left), 1, MostZoom);
        zoom += Math.Clamp(
            wanted - zoom,
            -ZoomPerSecond * SceneClock.FixedDelta,
            ZoomPerSecond * SceneClock.FixedDelta
        );

        var x = Within(
            (from + to - left - right) / 2,
            heroX + HeroHalfWidth - right,
            heroX - HeroHalfWidth - left
        );
        x = Within(x, minX - (left + halfWidth), maxX + (halfWidth - right));
        return new Vector2(x, hero.Y + currentOffset.Y * zoom);
    }

    /// <summary>Between the bounds; the lower wins if they cross.</summary>
    private static float Within(float x, float lowest, float highest) =>
        MathF.Max(lowest, MathF.Min(x, highest));
}
