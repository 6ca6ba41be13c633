namespace Tarrowfell.Engine;

/// <summary>Draws from the run's seeded random source.</summary>
public static class Rng
{
    /// <summary>The source for looks alone; drawing from it never changes how a battle goes.</summary>
    public static Random Cosmetic => GameRun.Current.CosmeticRandom;

    public static float Value => Source.NextSingle();

    private static Random Source => GameRun.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => max <= min ? min : (int)Source.NextInt64(min, max + 1L);

    public static float Between(float min, float max) => Source.Between(min, max);

    /// <summary>An index into a list of <paramref name="count"/> entries.</summary>
    public static int Index(int count) => Between(0, count - 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    public static float Between(this Random source, float min, float max) =>
        min + (max - min) * source.NextSingle();
}
