/*
 * Plays a series of random lives, each from a starting save, until a total number of frames is
 * reached. All lives write to one Journal, whose frame count drives the loop and whose error count
 * sets the exit code. Both therefore run on from life to life.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Plays at random all over the game, and prints what went wrong and last <c>E errors</c>.</summary>
public sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Picks the moves: the same seed plays the same run.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> frames = new("--frames")
    {
        Description = "How long to play.",
        HelpName = "N",
        DefaultValueFactory = _ => 100_000,
    };

    private readonly Option<bool> tamper = new("--tamper")
    {
        Description = "Also write wrong and extreme values into the save between launches.",
    };

    private readonly Option<bool> trace = new("--trace") { Description = "Print every move." };

    public MonkeyCommand()
        : base("monkey", "Presses, drags and types at random, and reports whatever breaks.")
    {
        Add(seed);
        Add(frames);
        Add(tamper);
        Add(trace);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var journal = new Journal(Console.Out, line.GetValue(trace));
        // One generator deals out a seed per life, so the lives differ from each other yet all
        // follow from --seed.
        var seeds = new Random(line.GetValue(seed));
        var lastFrame = line.GetValue(frames);
        for (var life = 0; journal.Frame < lastFrame; life++)
        {
            // Takes the starting saves in turn and begins again after the last.
            var save = StartingSave.All[life % StartingSave.All.Count];
            using var monkey = new Monkey(save, seeds.Next(), journal) { Tampers = line.GetValue(tamper) };
            // The limit is a frame of the whole run, not of this life. At frame 95,000 a save with
            // 10,000 frames stops at 100,000 if that is the last.
            monkey.PlayUntil(Math.Min(journal.Frame + save.Frames, lastFrame));
        }
        journal.PrintSummary();
        return journal.Errors == 0 ? 0 : 1;
    }
}
