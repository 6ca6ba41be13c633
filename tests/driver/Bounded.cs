using System.Runtime.CompilerServices;

namespace Tarrowfell.Driver;

/// <summary>Loops that give up, so that a game that never gets where a step leads fails its test instead of hanging it.</summary>
public static class Bounded
{
    /// <summary>Takes steps until the condition holds, for at most <paramref name="most"/> steps.</summary>
    /// <exception cref="DriverException">The condition still did not hold; the message names it.</exception>
    public static void Until(
        Func<bool> condition,
        Action step,
        int most,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var taken = 0; !condition(); taken++)
        {
            if (taken == most)
                throw new DriverException($"Still not true after {most} steps: {what}");
            step();
        }
    }

    /// <summary>Repeats a step for as long as it reports that it did something, at most <paramref name="most"/> times.</summary>
    public static void While(
        Func<bool> step,
        int most,
        [CallerArgumentExpression(nameof(step))] string what = ""
    ) => Until(() => !step(), () => { }, most, $"no more to do for {what}");
}
