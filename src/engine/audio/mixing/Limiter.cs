namespace Tarrowfell.Engine;

/// <summary>
/// Holds a signal under a peak and a mean level. It runs one block late, so the gain is already down, and got
/// there smoothly, when a peak comes through.
/// </summary>
internal sealed class Limiter(float highestPeak, float highestLevel)
{
    private const float Recovery = 0.012f;
    private const float Averaging = 0.03f;

    private readonly Vector2[] delayed = new Vector2[Mixer.BlockFrames];
    private float delayedRoom = 1;
    private float meanPower;
    private float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        float peak = 0,
            power = 0;
        foreach (var frame in block)
        {
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            power += frame.LengthSquared() / (Pcm.Channels * block.Length);
        }
        meanPower = float.Lerp(meanPower, power, Averaging);
        var room = MathF.Min(highestPeak / peak, highestLevel / MathF.Sqrt(meanPower));
        var goal = MathF.Min(float.Lerp(gain, 1, Recovery), MathF.Min(room, delayedRoom));

        for (var i = 0; i < block.Length; i++)
            (block[i], delayed[i]) = (delayed[i] * float.Lerp(gain, goal, (i + 1f) / block.Length), block[i]);
        (gain, delayedRoom) = (goal, room);
    }
}
