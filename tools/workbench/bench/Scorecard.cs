namespace Tarrowfell.Workbench;

/// <summary>Prints figures, and says on the error stream which of them miss their targets.</summary>
internal sealed class Scorecard
{
    public void Add(
        string name,
        double value,
        double atMost = double.PositiveInfinity,
        double atLeast = double.NegativeInfinity
    )
    {
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        if (value > atMost)
            Console.Error.WriteLine(
                FormattableString.Invariant($"MISSED: {name} should be at most {atMost}.")
            );
        if (value < atLeast)
            Console.Error.WriteLine(
                FormattableString.Invariant($"MISSED: {name} should be at least {atLeast}.")
            );
    }
}
