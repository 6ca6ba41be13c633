/*
 * Repeats a kill trial for a set number of rounds and reports how much play each kill cost. Run
 * takes the chosen errands in turn, hands each to KillTrial and keeps two running results, the
 * error count and the oldest save. The exit code is 0 only when no round failed.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Kills the real program in the middle of play, again and again, and checks the save that it leaves.</summary>
public sealed class KillCommand : Command
{
    private readonly Option<int> times = new("--times")
    {
        Description = "How often to start the game and kill it.",
        HelpName = "N",
        DefaultValueFactory = _ => 100,
    };

    private readonly Argument<string[]> names = Errand.NamesArgument();

    public KillCommand()
        : base("kill", "Kills the real game at random moments and checks its save. Needs X and xdotool.")
    {
        Add(times);
        Add(names);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (Errand.Chosen(line.GetValue(names)) is not { } errands)
            return 2;
        var (errors, oldest) = (0, TimeSpan.Zero);
        for (var round = 0; round < line.GetValue(times); round++)
        {
            // Goes round the errands: with three chosen, rounds 0, 3 and 6 all take the first.
            var errand = errands[round % errands.Count];
            try
            {
                var (deeds, age) = KillTrial.Run(errand);
                oldest = age > oldest ? age : oldest;
                Console.WriteLine(
                    $"{round + 1} {errand.Name}: {deeds} deeds, {age.TotalSeconds:0.00} s lost"
                );
            }
            catch (DriverException error)
            {
                // A DriverException costs just its own round, which adds nothing to the oldest
                // age. If all rounds fail, that age stays at zero.
                errors++;
                Console.WriteLine($"{round + 1} {errand.Name}: ERROR {error.Message}");
            }
        }
        Console.WriteLine($"oldest save {oldest.TotalSeconds:0.00} s");
        Console.WriteLine($"{errors} errors");
        return errors == 0 ? 0 : 1;
    }
}
