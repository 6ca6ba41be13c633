/*
 * Registers a template whose single emitter plays two bursts together: one flash that swells for
 * 0.18 seconds, and eight sparks that outlast it, flying off and falling.
 */
namespace Tarrowfell.Battle;

/// <summary>The flash and sparks where a blow lands on a foe.</summary>
public static class HitSplash
{
    public const string TemplatePath = "Effects/HitSplash";

    [Template(TemplatePath)]
    private static Node Build()
    {
        // Shared by both effects, so that the sparks leave from the middle of the flash.
        var lift = new Vector2(0, 0.3f);
        // The random rotation keeps quick successive hits, which use the same sprite, from looking
        // alike.
        var flash = new ParticleEffect
        {
            Sprite = "fx/common/impact",
            Burst = 1,
            Life = 0.18f,
            Offset = lift,
            Rotation = (0, 360),
            SizeOverLife = [0.5f, 1, 1.1f],
            ColorOverLife = [Theme.Text, Theme.Gold],
        };
        var sparks = new ParticleEffect
        {
            Sprite = "fx/common/spark",
            Burst = 8,
            Life = (0.2f, 0.35f),
            Offset = lift,
            Speed = (5, 10),
            Drag = 4,
            Gravity = 9,
            Size = (0.3f, 0.6f),
            SizeOverLife = [1, 0],
            AlignToVelocity = true,
            ColorOverLife = [Theme.Gold, Theme.Danger],
        };
        return new Node("Splash") { Order = DrawOrder.Effects }.Having(new ParticleEmitter(flash, sparks));
    }
}
