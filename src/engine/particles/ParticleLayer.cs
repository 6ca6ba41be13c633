/*
 * Simulates and draws one effect's particles for its emitter. Step moves the living before it
 * emits, so a newborn keeps age zero and its place of birth until the next step. Emission runs on
 * a clock that starts at minus the delay, against which the bursts and the owed births are
 * counted. Stop ends only emission; later steps still age what lives.
 */
using System.Runtime.InteropServices;

namespace Tarrowfell.Engine;

/// <summary>The living particles of one <see cref="ParticleEffect"/>, and its place in its emission.</summary>
internal sealed class ParticleLayer(ParticleEffect effect)
{
    /// <summary>
    /// Room for one burst plus what the rate yields within the longest life: burst 10, rate 20 and
    /// life 0.5 reserve 21.
    /// </summary>
    private readonly List<Particle> particles = new(effect.Burst + (int)(effect.Rate * effect.Life.Max) + 1);
    private float time;
    /// <summary>
    /// The fraction of a birth carried to the next step: at rate 30 and 60 steps a second, one
    /// particle comes every other step.
    /// </summary>
    private float owed;
    private int bursts;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public void Play() => (IsEmitting, time, owed, bursts) = (true, -effect.Delay, 0, 0);

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Advances while the emitter moves from the point <paramref name="from"/> to <paramref name="place"/>.</summary>
    public void Step(float seconds, Vector2 from, in Matrix3x2 place)
    {
        Move(seconds);
        if (IsEmitting)
            Emit(seconds, from, place);
    }

    public void Draw(in DrawContext context, Color tint)
    {
        // An untinted layer still takes the tint's alpha, so it fades with its emitter.
        tint = effect.Tinted ? tint : Color.White.WithAlpha(tint.A);
        var space = effect.WorldSpace ? context.InWorld : context;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var size = effect.Stretch * particle.Size * Sample(effect.SizeOverLife, t, float.Lerp);
            var angle = particle.Rotation + (effect.AlignToVelocity ? particle.Velocity.Angle() : 0);
            var place = Geometry.Place(particle.Position, angle, size);
            var color = Sample(effect.ColorOverLife, t, Color.Lerp)
                .Faded(Sample(effect.AlphaOverLife, t, float.Lerp));
            space.Draw(
                effect.Sprite,
                effect.WorldSpace ? place * particle.Birthplace : place,
                color * tint,
                effect.Additive
            );
        }
    }

    private void Move(float seconds)
    {
        // Exponential decay slows by the same share over a second however it is cut into steps; no
        // drag gives a factor of 1.
        var slowing = MathF.Exp(-effect.Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        // Survivors slide down over the dead, in order. This index never passes the one being
        // read, so nothing unread is overwritten, and SetCount then cuts the tail.
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + particle.Acceleration * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void Emit(float seconds, Vector2 from, Matrix3x2 place)
    {
        // Time spent in the delay earns no births: a step from -0.05 to 0.05 counts only its last
        // 0.05 seconds.
        var start = MathF.Max(time, 0);
        time += seconds;
        if (time < 0)
            return;

        // One burst is due for each loop begun: at time 2.3 with duration 1, three, so a long step
        // catches up.
        for (var due = effect.Loop ? (int)(time / effect.Duration) + 1 : 1; bursts < due; bursts++)
        for (var i = 0; i < effect.Burst; i++)
            particles.Add(Particle.Born(effect, place, Rng.Cosmetic));

        // Births are spread along the way travelled, or a fast emitter would leave clumps instead of a trail.
        owed += effect.Rate * ((effect.Loop ? time : MathF.Min(time, effect.Duration)) - start);
        var (births, to) = ((int)owed, place.Translation);
        owed -= births;
        for (var i = 1f; i <= births; i++)
        {
            // The last birth falls on the present place and none on the starting point. Only this
            // method's copy of the matrix is changed.
            place.Translation = Vector2.Lerp(from, to, i / births);
            particles.Add(Particle.Born(effect, place, Rng.Cosmetic));
        }
        IsEmitting = effect.Loop || (effect.Rate > 0 && time < effect.Duration);
    }

    private static T Sample<T>(IReadOnlyList<T> values, float t, Func<T, T, float, T> lerp)
    {
        // For [1, 1, 0] at 0.75 this is 1.5, halfway from the second value to the third: 0.5. A
        // single value is returned as it is.
        var at = t * (values.Count - 1);
        return at < values.Count - 1 ? lerp(values[(int)at], values[(int)at + 1], at % 1) : values[^1];
    }
}
