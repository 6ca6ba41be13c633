namespace Tarrowfell.Engine;

/// <summary>Adds a room to a sound: an echo, and a reverb of delay lines that all feed each other.</summary>
internal sealed class Reverb
{
    private const float EchoFeedback = 0.35f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    /// <summary>Lower sounds stay dry, or the bass would turn to mud.</summary>
    private const float LowestHertz = 220;

    // Primes, so that no two lines ring together.
    private static readonly int[] Lengths = [743, 929, 1093, 1277, 1483, 1699, 1931, 2213];

    private readonly Acoustics room;
    private readonly DelayLine[] lines = [.. Lengths.Select(length => new DelayLine(length))];
    private readonly DelayLine[] diffusers = [new(113), new(337)];
    private readonly float[] damped = new float[Lengths.Length];
    private readonly float[] feedback;
    private readonly DelayLine echo;
    private SoundFilter bassCut;

    public Reverb(Acoustics room)
    {
        this.room = room;
        feedback = [.. Lengths.Select(length => Pcm.Gain(-60f * length / Pcm.Rate / room.Decay))];
        echo = new DelayLine(Pcm.Frames(room.Delay));
        bassCut.Tune(LowestHertz, 0.7f);
    }

    /// <summary>Lets the room hear the frames, leaving them as they are.</summary>
    public void Prime(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
            Answer(frame);
    }

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
            frame += Answer(frame);
    }

    private Vector2 Answer(Vector2 frame)
    {
        var input = bassCut.Next((frame.X + frame.Y) / 2).High;
        var echoed = echo.Oldest;
        echo.Push(input + echoed * EchoFeedback);
        foreach (var diffuser in diffusers)
        {
            var held = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * held;
            diffuser.Push(held);
        }

        float left = 0,
            right = 0;
        for (var i = 0; i < lines.Length; i += 2)
        {
            left += damped[i] += Brightness * (lines[i].Oldest - damped[i]);
            right += damped[i + 1] += Brightness * (lines[i + 1].Oldest - damped[i + 1]);
        }
        var shared = 2 * (left + right) / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push((i % 3 == 0 ? -input : input) + (damped[i] - shared) * feedback[i]);
        return new Vector2(left, right) * (room.Reverb / 2) + new Vector2(echoed * room.Echo);
    }
}
