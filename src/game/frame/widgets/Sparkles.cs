namespace Tarrowfell.Frame;

/// <summary>Small stars that drift up through a view for as long as it is shown.</summary>
public static class Sparkles
{
    private static ParticleEffect Stars =>
        new()
        {
            Sprite = "fx/common/star",
            Loop = true,
            Angle = 90,
        };

    /// <summary>They rise from a figure's feet.</summary>
    public static Widget Rising(Color color) =>
        Shown(
            Stars with
            {
                Rate = 12,
                Life = (1.2f, 2),
                Box = new Vector2(3, 0.3f),
                Speed = (0.8f, 1.8f),
                Size = (0.15f, 0.35f),
                AlphaOverLife = [0, 1, 1, 0],
            },
            color
        );

    /// <summary>They flash up all over a picture.</summary>
    public static Widget Twinkling() =>
        Shown(
            Stars with
            {
                Rate = 7,
                Life = (0.7f, 1.4f),
                Box = new Vector2(4, 3.5f),
                Speed = (0.1f, 0.4f),
                Size = (0.2f, 0.45f),
                SizeOverLife = [0, 1, 0],
            },
            Color.White
        );

    private static Widget Shown(ParticleEffect effect, Color color) =>
        Ui.Figure(
            new Node("Sparkles").Having(new ParticleEmitter(effect) { Color = color, RealTime = true })
        );
}
