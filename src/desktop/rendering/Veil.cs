namespace Tarrowfell.Desktop;

/// <summary>
/// What the translucent veils that lie over a quad do to its colour: each keeps <see cref="Kept"/> of what is under
/// it and adds <see cref="Haze"/>. Blending is linear, so a quad that is drawn with its colour and its alpha's worth
/// of haze changed so comes out as if the veils were drawn over it; a veil that covers the whole window then costs
/// no layer of its own, which without a GPU is as dear as any picture of that size.
/// </summary>
public readonly record struct Veil(float Kept, Vector3 Haze)
{
    public static readonly Veil None = new(1, Vector3.Zero);

    public bool IsNone => this == None;

    /// <summary>This veil lying over <paramref name="under"/>, which is nearer the quads.</summary>
    public Veil Over(Veil under) => new(Kept * under.Kept, Haze + Kept * under.Haze);

    /// <summary>A colour, as it shows through the veils.</summary>
    public Color Over(Color color)
    {
        var shown = new Vector3(color.R, color.G, color.B) * Kept + Haze * color.A;
        return new Color(shown.X, shown.Y, shown.Z, color.A);
    }

    /// <summary>
    /// The veil that a quad makes: one plain colour, translucent, over the whole of a window of the given size and
    /// not clipped within it. Null for any other quad.
    /// </summary>
    public static Veil? Of(in Quad quad, Rect clip, float width, float height)
    {
        var color = quad.A.Color;
        if (
            quad.Sprite != Sprite.White
            || quad.Additive
            || quad.Flash != 0
            || !(color.A is > 0 and < 1)
            || (quad.B.Color, quad.C.Color, quad.D.Color) != (color, color, color)
            || !(clip.X <= 0 && clip.Y <= 0 && clip.Max.X >= width && clip.Max.Y >= height)
        )
            return null;
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        if (!(IsUpright(a, b) && IsUpright(b, c) && IsUpright(c, d) && IsUpright(d, a)))
            return null;
        var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
        if (min.X > 0 || min.Y > 0 || max.X < width || max.Y < height)
            return null;
        return new Veil(1 - color.A, new Vector3(color.R, color.G, color.B) * color.A);

        // Four edges that are each level or plumb make a rectangle, whose opposite corners bound it.
        static bool IsUpright(Vector2 from, Vector2 to) => from.X == to.X ^ from.Y == to.Y;
    }
}
