namespace Tarrowfell.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float GameSeconds { get; private init; }

    internal float UnscaledSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds) => new() { UnscaledSeconds = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
