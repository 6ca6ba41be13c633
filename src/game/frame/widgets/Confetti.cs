namespace Tarrowfell.Frame;

/// <summary>Flakes in the colours of the grades, thrown up to celebrate.</summary>
public static class Confetti
{
    public static ParticleEffect[] Layers => [.. Theme.Grades.Skip(1).Select(Flakes)];

    /// <summary>A point of a view that throws them whenever it is shown.</summary>
    public static Widget Burst() =>
        Ui.Figure(new Node("Confetti").Having(new ParticleEmitter(Layers) { RealTime = true }), scale: 1.4f)
            .Floating();

    private static ParticleEffect Flakes(Color color) =>
        new()
        {
            Sprite = "fx/common/shard",
            Additive = false,
            Burst = 28,
            Life = (1.6f, 2.6f),
            Angle = (30, 150),
            Speed = (4, 13),
            Gravity = 5,
            Drag = 2,
            Size = (0.35f, 0.6f),
            Rotation = (0, 360),
            Spin = (-540, 540),
            ColorOverLife = [color],
        };
}
