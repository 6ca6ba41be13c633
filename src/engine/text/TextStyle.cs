namespace Tarrowfell.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How text looks. Sizes are interface units, which are pixels at the design size.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public const float NormalLineHeight = 1.3f;

    public FontFace Face { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = NormalLineHeight;
}
