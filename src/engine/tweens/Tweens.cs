namespace Tarrowfell.Engine;

/// <summary>Starts tweens on a node. Each reads its start value when its delay is over.</summary>
public static class Tweens
{
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        node.Toward(() => from, to, seconds, set);

    /// <summary>Counts through whole numbers.</summary>
    public static Tween TweenCount(this Node node, int from, int to, float seconds, Action<int> set) =>
        new(node, seconds, () => t => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween MoveTo(this Node node, Vector2 world, float seconds) =>
        node.Toward(() => node.Position, world, seconds, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float worldX, float seconds) =>
        node.Toward(() => node.Position.X, worldX, seconds, x => node.Position = node.Position.WithX(x));

    public static Tween MoveYTo(this Node node, float worldY, float seconds) =>
        node.Toward(() => node.Position.Y, worldY, seconds, y => node.Position = node.Position.WithY(y));

    public static Tween MoveLocalTo(this Node node, Vector2 local, float seconds) =>
        node.Toward(() => node.LocalPosition, local, seconds, value => node.LocalPosition = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Toward(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to an angle the long way: 720 is two whole turns from 0.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Toward(() => node.LocalRotation, degrees, seconds, value => node.LocalRotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Toward(() => node.Alpha, alpha, seconds, value => node.Alpha = value);

    /// <summary>Jolts the node about its place, ever more weakly, and leaves it where it was.</summary>
    /// <param name="node">The node to shake. Shakes add up, so they may overlap.</param>
    /// <param name="seconds">How long.</param>
    /// <param name="strength">The size of the first jolt.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which each jolt may miss the opposite direction.</param>
    public static Tween Shake(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var path = new Vector2[jolts + 1];
        var angle = Rng.Cosmetic.Between(0, 360);
        for (var i = 1; i < jolts; i++)
        {
            angle += 180 + Rng.Cosmetic.Between(-randomness, randomness);
            path[i] = Geometry.Direction(angle) * strength * (jolts - i + 1) / jolts;
        }

        var applied = Vector2.Zero;
        return node.TweenValue(0, jolts, seconds, Follow).Eased(Ease.Linear);

        void Follow(float progress)
        {
            var jolt = Math.Min((int)progress, jolts - 1);
            var offset = Vector2.Lerp(path[jolt], path[jolt + 1], progress - jolt);
            node.LocalPosition += offset - applied;
            applied = offset;
        }
    }

    /// <summary>Ends every tween of the node, where it stands or at its end.</summary>
    public static void KillTweens(this Node node, bool complete = false) =>
        (node.Scene ?? Scene.Game).Tweens.End(node, complete);

    private static Tween Toward(
        this Node node,
        Func<float> get,
        float to,
        float seconds,
        Action<float> set
    ) => node.Toward(get, to, seconds, set, float.Lerp);

    private static Tween Toward(
        this Node node,
        Func<Vector2> get,
        Vector2 to,
        float seconds,
        Action<Vector2> set
    ) => node.Toward(get, to, seconds, set, Vector2.Lerp);

    private static Tween Toward<T>(
        this Node node,
        Func<T> get,
        T to,
        float seconds,
        Action<T> set,
        Func<T, T, float, T> blend
    )
    {
        return new Tween(node, seconds, Begin);

        Action<float> Begin()
        {
            var from = get();
            return t => set(blend(from, to, t));
        }
    }
}
