namespace Tarrowfell.Frame;

/// <summary>Motions that invite a press. Each plays while a parameter of the returned player is true.</summary>
public static class Beckoning
{
    public static ClipPlayer Swell(Component widget, string parameter) =>
        While(
            widget,
            parameter,
            t => widget.Node.LocalScale = new Vector2(1 + 0.05f * MathF.Sin(t * MathF.PI))
        );

    /// <summary>A rattle that dies away, again and again.</summary>
    public static ClipPlayer Shake(Component widget, string parameter) =>
        While(
            widget,
            parameter,
            t => widget.Node.LocalRotation = 12 * MathF.Sin(4 * t * MathF.Tau) * (1 - t) * (1 - t)
        );

    private static ClipPlayer While(Component widget, string parameter, Action<float> pose) =>
        widget.As(
            new ClipPlayer(
                new ViewClip("Beckon", 1.1f, pose) { Loops = true },
                new ViewClip("Rest", 0, _ => pose(0))
            )
                .When(parameter, true, "Beckon")
                .When(parameter, false, "Rest")
        );
}
