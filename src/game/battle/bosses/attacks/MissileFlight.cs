/*
 * Moves a missile along an arc in its parent zone's space, setting place and angle from the
 * elapsed time alone.
 */
namespace Tarrowfell.Battle;

/// <summary>Flies a <see cref="Missile"/> to the origin of its parent, the zone that does the harm.</summary>
internal sealed class MissileFlight(Missile missile, Vector2 from, float seconds) : Component
{
    private static readonly Vector2 Landing = new(0, 0.3f);

    private float time;

    public static Node Create(Missile missile, Vector2 from, float seconds, Color accent) =>
        new Node("Missile") { Order = DrawOrder.Effects, LocalPosition = from }
            .Having(new MissileFlight(missile, from, seconds))
            .Having(new ParticleEmitter(FoeEffects.All["missile-trail"]) { Color = accent })
            .Having(new SpriteView(missile.Sprite));

    protected override void Start() => Place();

    protected override void Update()
    {
        time += Time.Delta;
        Place();
    }

    private void Place()
    {
        // Held at 1, so a missile that has landed stays put. The flight time must be above zero,
        // as it divides.
        var t = MathF.Min(time / seconds, 1);
        var lift = new Vector2(0, 4 * missile.Arc);
        // t * (1 - t) peaks at a quarter halfway, so the factor 4 in lift makes the peak exactly
        // Arc.
        Node.LocalPosition = Vector2.Lerp(from, Landing, t) + lift * t * (1 - t);
        // Without spin the angle follows the slope of the path above, its derivative by t.
        Node.LocalRotation =
            missile.Spin == 0 ? (Landing - from + lift * (1 - 2 * t)).Angle() : missile.Spin * time;
    }
}
