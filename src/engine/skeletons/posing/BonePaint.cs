/*
 * Turns a bone's sprite into textured quads, each spanning two rows given as matrices. Draw uses
 * one upright quad for the whole sprite, while DrawCloth stacks twelve whose rows turn more and
 * more towards the hem. Both go through DrawStrip and Corner, which place a row's two ends by the
 * sprite's view box.
 */
namespace Tarrowfell.Engine;

/// <summary>Draws one bone's sprite in the bone's space: art pixels, y down.</summary>
internal readonly record struct BonePaint(Sprite Sprite, Color Color, bool Additive, float Flash)
{
    private const int ClothStrips = 12;
    private const float RipplesPerSecond = 1.3f;
    private const float RipplesInLength = 0.9f;

    public void Draw(in DrawContext space)
    {
        var box = Sprite.ViewBox;
        DrawStrip(
            space,
            Matrix3x2.CreateTranslation(0, box.Y),
            0,
            Matrix3x2.CreateTranslation(0, box.Max.Y),
            1
        );
    }

    /// <summary>Draws strips along a bent spine, with a ripple that runs from the root to the hem.</summary>
    public void DrawCloth(in DrawContext space, float curl, float ripple, float clock)
    {
        var box = Sprite.ViewBox;
        var top = Matrix3x2.CreateTranslation(0, box.Y);
        for (int strip = 1; strip <= ClothStrips; strip++)
        {
            float along = (float)strip / ClothStrips;
            float wave = MathF.Sin(MathF.Tau * (clock * RipplesPerSecond - along * RipplesInLength));
            // The bend grows with the distance from the root: with curl 0.6 and no ripple, strip 6
            // turns by 0.3 and strip 12 by 0.6.
            var bottom = Matrix3x2.CreateRotation((curl + ripple * wave) * along);
            // Each step has the same length, so bending does not stretch the spine.
            bottom.Translation =
                top.Translation + Vector2.TransformNormal(new Vector2(0, box.Height / ClothStrips), bottom);
            DrawStrip(space, top, along - 1f / ClothStrips, bottom, along);
            // The next strip starts on this same row, which leaves no gap between them.
            top = bottom;
        }
    }

    private void DrawStrip(
        in DrawContext space,
        in Matrix3x2 top,
        float topV,
        in Matrix3x2 bottom,
        float bottomV
    ) =>
        space.Draw(
            Sprite,
            Corner(top, 0, topV),
            Corner(top, 1, topV),
            Corner(bottom, 1, bottomV),
            Corner(bottom, 0, bottomV),
            Additive,
            Flash
        );

    private Vertex Corner(in Matrix3x2 row, float u, float v) =>
        new(row.Apply(new Vector2(Sprite.ViewBox.X + u * Sprite.ViewBox.Width, 0)), new Vector2(u, v), Color);
}
