namespace Tarrowfell.Tests.Engine;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleEffect Dot = new() { Sprite = Sprite.White, Life = 10 };

    private readonly GameDriver game = new(new DriverOptions { StartsGame = false });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 0, 0, false, 5)]
    [InlineData(5, 0, 0, true, 15)]
    [InlineData(0, 10.5f, 0, false, 10)]
    [InlineData(2, 3, 2, false, 3)]
    [InlineData(5, 10, 3, true, 0)]
    public void Emits_the_same_at_any_frame_rate(int burst, float rate, float delay, bool loop, int expected)
    {
        foreach (var frames in new[] { 25, 360 })
        {
            var emitter = Show(Dot with { Burst = burst, Rate = rate, Delay = delay, Loop = loop });
            for (var i = 0; i < frames; i++)
                game.Frame(2.5f / frames);
            Assert.Equal(expected, emitter.ParticleCount);
        }
    }

    [Fact]
    public void A_stopped_effect_goes_with_its_last_particle()
    {
        var emitter = Show(Dot with { Rate = 20, Loop = true, Life = 0.5f });
        game.Play(3);
        emitter.Stop();
        game.Play(0.3f);
        Assert.False(emitter.IsDestroyed);
        game.Play(0.3f);
        Assert.True(emitter.Node.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Only_world_space_particles_are_left_behind(bool worldSpace, float expectedX)
    {
        var camera = game.Run.GameScene.Add(new Node("Camera")).Add(new Camera());
        var emitter = Show(Dot with { Burst = 1, WorldSpace = worldSpace });
        game.Frame();
        emitter.Node.Position = new Vector2(2, 0);
        game.Frame();
        var quad = game.Draw().Quads[0];
        Assert.Equal(expectedX, camera.PixelsToWorld((quad.A.Position + quad.C.Position) / 2).X, 0.01f);
    }

    [Fact]
    public void Leaves_the_battles_random_source_alone()
    {
        var undisturbed = Rng.Value;
        game.Restart();
        Show(Dot with { Burst = 50, Speed = (1, 5) });
        game.Play(0.1f);
        Assert.Equal(undisturbed, Rng.Value);
    }

    [Fact]
    public void A_running_effect_allocates_nothing()
    {
        game.Run.GameScene.Add(new Node("Camera").Having(new Camera()));
        var empty = LeastBytesAllocatedInASecond();
        Show(Dot with { Rate = 300, Loop = true, Life = 0.3f, Speed = 2, SizeOverLife = [1, 0] });
        // A first second of the effect settles what is made once, on first use, however slow the machine.
        BytesAllocatedInASecond();
        Assert.InRange(LeastBytesAllocatedInASecond(), 0, empty + 1000);
    }

    /// <summary>
    /// The least of a few seconds: what the effect allocates comes back every second, while the runtime's own
    /// work on the test's thread, such as code compiled anew while the machine is busy, falls on one of them.
    /// </summary>
    private long LeastBytesAllocatedInASecond() => Enumerable.Range(0, 3).Min(_ => BytesAllocatedInASecond());

    // Measures the second of two, when the lists have grown.
    private long BytesAllocatedInASecond()
    {
        var list = new DrawList();
        long before = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 60)
                before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            list.Clear();
            game.Run.Draw(list);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private ParticleEmitter Show(ParticleEffect effect) =>
        game.Run.GameScene.Add(ParticleEmitter.OneShot([effect])).Get<ParticleEmitter>();
}
