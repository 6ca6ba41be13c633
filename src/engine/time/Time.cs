/*
 * Forwards to the current game scene's clock, looked up on each access, so values follow a change
 * of scene.
 */
namespace Tarrowfell.Engine;

/// <summary>The game scene's <see cref="SceneClock"/>, and the run's wall clock.</summary>
public static class Time
{
    public static float Scale
    {
        get => Scene.Game.Clock.Scale;
        set => Scene.Game.Clock.Scale = value;
    }

    public static float Delta => Scene.Game.Clock.Delta;

    public static float RealDelta => Scene.Game.Clock.RealDelta;

    /// <summary>
    /// The clock counts in double; the cast to float grows coarser as time runs on.
    /// </summary>
    public static float Now => (float)Scene.Game.Clock.Now;

    public static float RealNow => (float)Scene.Game.Clock.RealNow;

    public static long FrameCount => Scene.Game.Clock.FrameCount;

    public static DateTimeOffset UtcNow => GameRun.Current.Clock.GetUtcNow();

    public static DateTimeOffset LocalNow => GameRun.Current.Clock.GetLocalNow();
}
