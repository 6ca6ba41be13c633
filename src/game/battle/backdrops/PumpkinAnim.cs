namespace Tarrowfell.Battle;

/// <summary>
/// A carousel seen from the side: it turns about its upright axis, carrying three parts round, and each part
/// turns about its own. The parts start a third of a turn apart, each as far out as the template puts it.
/// </summary>
public sealed class PumpkinAnim : Component
{
    /// <summary>Degrees a second of the whole.</summary>
    public required float speed1;

    /// <summary>Degrees a second of each part.</summary>
    public required float speed2;

    public required Node p1;
    public required Node p2;
    public required Node p3;

    /// <summary>How much larger a part looks at the front of its circle.</summary>
    private const float Perspective = 0.15f;

    /// <summary>The parts are solid, so turning narrows them by no more than this.</summary>
    private const float Narrowing = 0.25f;

    private (Node Node, Vector2 Home, Vector2 Scale)[] parts = [];
    private float turn;
    private float partTurn;

    protected override void Awake() =>
        parts = [.. new[] { p1, p2, p3 }.Select(part => (part, part.LocalPosition, part.LocalScale))];

    protected override void Update()
    {
        turn = (turn + float.DegreesToRadians(speed1) * Time.Delta) % MathF.Tau;
        partTurn = (partTurn + float.DegreesToRadians(speed2) * Time.Delta) % MathF.Tau;
        for (var i = 0; i < parts.Length; i++)
        {
            var (part, home, scale) = parts[i];
            var angle = turn + i * MathF.Tau / parts.Length;
            var (nearness, across) = MathF.SinCos(angle);
            var width = 1 - Narrowing * MathF.Abs(MathF.Sin(angle + partTurn));
            part.LocalPosition = new Vector2(home.X * across, home.Y - home.X * nearness * Perspective);
            part.LocalScale = scale * new Vector2(width, 1) * (1 + nearness * Perspective);
            part.Order = nearness > 0 ? 1 : -1;
        }
    }
}
