namespace Tarrowfell.Frame;

/// <summary>Motions that invite a press. Each plays while a parameter of the returned player is true.</summary>
public static class Beckoning
{
    private const string Moving = "Beckon";
    private const string Resting = "Rest";

    public static ClipPlayer Swell(Component widget, string parameter) =>
        Swell(widget, Moving, Resting).While(parameter);

    /// <summary>The same motion and its rest, as two clips to be played by name.</summary>
    public static ClipPlayer Swell(Component widget, string moving, string resting) =>
        Clips(
            widget,
            moving,
            resting,
            t => widget.Node.LocalScale = new Vector2(1 + 0.05f * MathF.Sin(t * MathF.PI))
        );

    /// <summary>A rattle that dies away, again and again.</summary>
    public static ClipPlayer Shake(Component widget, string parameter) =>
        Clips(
                widget,
                Moving,
                Resting,
                t => widget.Node.LocalRotation = 12 * MathF.Sin(4 * t * MathF.Tau) * (1 - t) * (1 - t)
            )
            .While(parameter);

    private static ClipPlayer Clips(Component widget, string moving, string resting, Action<float> pose) =>
        widget.As(
            new ClipPlayer(
                new ViewClip(moving, 1.1f, pose) { Loops = true },
                new ViewClip(resting, 0, _ => pose(0))
            )
        );

    private static ClipPlayer While(this ClipPlayer player, string parameter) =>
        player.When(parameter, true, Moving).When(parameter, false, Resting);
}
