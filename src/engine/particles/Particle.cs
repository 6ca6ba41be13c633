namespace Tarrowfell.Engine;

/// <summary>One living particle, in its emitter's space.</summary>
internal struct Particle
{
    /// <summary>Where the emitter stood at the particle's birth.</summary>
    public Matrix3x2 Birthplace;
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Acceleration;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public float Spin;

    public static Particle Born(ParticleEffect effect, in Matrix3x2 birthplace, Random random)
    {
        var heading = Geometry.Direction(effect.Angle.Draw(random));
        var inBox = effect.Box * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));

        // Things fall down the screen however the emitter is turned.
        var down = Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitY, birthplace.Inverse()));
        return new Particle
        {
            Birthplace = birthplace,
            Position = effect.Offset + inBox + heading * effect.Radius.Draw(random),
            Velocity = heading * effect.Speed.Draw(random),
            Acceleration = down * effect.Gravity,
            Life = effect.Life.Draw(random),
            Size = effect.Size.Draw(random),
            Rotation = effect.Rotation.Draw(random),
            Spin = effect.Spin.Draw(random),
        };
    }
}
