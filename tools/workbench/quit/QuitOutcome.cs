namespace Tarrowfell.Workbench;

/// <summary>How one quit went.</summary>
/// <param name="Took">From the request to the end of the process.</param>
/// <param name="Kept">What the save held afterwards.</param>
/// <param name="Forced">Whether the shutdown hung and the game's watchdog ended it.</param>
/// <param name="Error">Why the quit failed; null if it did not.</param>
internal sealed record QuitOutcome(TimeSpan Took, string Kept, bool Forced, string? Error)
{
    public override string ToString() =>
        Error is null
            ? $"{Took.TotalSeconds:0.00} s, {Kept}{(Forced ? ", ended by the watchdog" : "")}"
            : $"ERROR {Error}";
}
