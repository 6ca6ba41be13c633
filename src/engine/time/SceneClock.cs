namespace Tarrowfell.Engine;

/// <summary>A scene's time: game time, which follows the time scale, and real time, which does not.</summary>
public sealed class SceneClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Sums of frame times fall a hair short of round numbers; this much early counts as on time.</summary>
    internal const double Tolerance = 1e-5;

    private double unstepped;
    private float frameDelta;
    private bool inFixedStep;

    public float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame; within a fixed step, of that step.</summary>
    public float Delta => inFixedStep ? FixedDelta : frameDelta;

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    /// <summary>Seconds of frames that the scene has had, whatever the time scale.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far game time has run from the last fixed step toward the next, 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / FixedDelta), 0, 1);

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;
        frameDelta = seconds * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool BeginFixedStep()
    {
        inFixedStep = unstepped + Tolerance >= FixedDelta;
        if (inFixedStep)
            unstepped -= FixedDelta;
        return inFixedStep;
    }
}
