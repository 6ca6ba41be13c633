/*
 * Plans a list of quits, runs them in batches of games side by side, and sums up how they ended.
 * Run spreads the quits over errands, ways to quit, and sound on or off, then gives each batch to
 * QuitTrial. It prints a line per outcome and keeps the slowest time, the forced endings and the
 * errors. Only errors affect the exit code; endings by the watchdog are counted apart.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Asks several real games at once to quit in the middle of play, again and again, and checks how they end.</summary>
public sealed class QuitCommand : Command
{
    private readonly Option<int> times = new("--times")
    {
        Description = "How many quits in all.",
        HelpName = "N",
        DefaultValueFactory = _ => 200,
    };

    private readonly Option<int> games = new("--games")
    {
        Description = "How many games run at once, side by side.",
        HelpName = "N",
        DefaultValueFactory = _ => 4,
    };

    private readonly Argument<string[]> names = Errand.NamesArgument();

    public QuitCommand()
        : base(
            "quit",
            "Closes, terminates and interrupts real games at random moments and checks that each ends within "
                + $"{QuitTrial.Allowed.TotalSeconds:0} s with code 0 and its progress saved. Needs X and xdotool."
        )
    {
        Add(times);
        Add(games);
        Add(names);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (Errand.Chosen(line.GetValue(names)) is not { } errands)
            return 2;
        var (total, atOnce) = (line.GetValue(times), line.GetValue(games));
        // The upper limit is what fits on the screen; the lower one also protects Chunk, which
        // throws on a size below 1.
        if (atOnce < 1 || atOnce > QuitTrial.Room)
        {
            Console.Error.WriteLine($"The screen holds {QuitTrial.Room} windows side by side, not {atOnce}.");
            return 2;
        }
        // Counts like an odometer: the errand changes fastest, then the way, then the sound. With
        // 4 errands and 3 ways, index 17 takes errand 1, way 17 / 4 % 3 = 1, and no sound, as 17 /
        // 12 % 2 = 1. All combinations come up once in 24 quits.
        var all = Enumerable
            .Range(0, total)
            .Select(index => new Quit(
                errands[index % errands.Count],
                QuitWay.All[index / errands.Count % QuitWay.All.Count],
                HasSound: index / (errands.Count * QuitWay.All.Count) % 2 == 0
            ))
            .ToList();
        var (errors, forced, slowest) = (0, 0, TimeSpan.Zero);
        // Numbered before it is cut into batches, so the printed numbers run on across them. The
        // last batch may be smaller.
        foreach (var batch in all.Index().Chunk(atOnce))
        {
            var outcomes = QuitTrial.Run([.. batch.Select(entry => entry.Item)]);
            // Paired by position, so the outcomes must come back in the order of the quits.
            foreach (var ((index, quit), outcome) in batch.Zip(outcomes))
            {
                slowest = outcome.Took > slowest ? outcome.Took : slowest;
                errors += outcome.Error is null ? 0 : 1;
                forced += outcome.Forced ? 1 : 0;
                Console.WriteLine($"{index + 1} {quit}: {outcome}");
            }
        }
        Console.WriteLine($"slowest quit {slowest.TotalSeconds:0.00} s");
        Console.WriteLine($"{forced} ended by the watchdog");
        Console.WriteLine($"{errors} errors");
        return errors == 0 ? 0 : 1;
    }
}
