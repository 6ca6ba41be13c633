/*
 * Plays the campaign level by level with a simulated player and prints a table row per level, then
 * a summary. Run turns the options into a GameDriver and a CampaignPlayer, and collects the
 * LevelRecords that PlayTo yields. Row and Summarize only format those records. The exit code is 0
 * when the last recorded level was won or the hero was barred from improving, and 1 otherwise or
 * when the driver fails.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Plays the campaign from a new save as a plain player, and prints how each level went.</summary>
public sealed class CampaignCommand : Command
{
    private readonly Option<int> lastLevel = new("--to")
    {
        Description = "The last level to win.",
        DefaultValueFactory = _ => 40,
    };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> tries = new("--tries")
    {
        Description = "Gives up after losing a level this often.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int?> hero = new("--hero")
    {
        HelpName = "ID",
        Description = "Starts from a save that owns this hero and has chosen it.",
    };
    private readonly Option<bool> neverImprove = new("--never-improve")
    {
        Description = "Leaves the hero as the tutorial left it.",
    };

    public CampaignCommand()
        : base("campaign", "Plays a new save through the real controls and menus, with earned gold only.")
    {
        Add(lastLevel);
        Add(seed);
        Add(tries);
        Add(hero);
        Add(neverImprove);
        // Checks the values while the command line is parsed, so a level or hero out of range is
        // refused before a game is started.
        Validators.Add(line =>
        {
            if (line.GetValue(lastLevel) is < 1 or > LevelManager.MaxLevel)
                line.AddError($"--to takes a level from 1 to {LevelManager.MaxLevel}.");
            if (line.GetValue(hero) is { } id && !HeroIds.IsListed(HeroIds.ToListIndex(id)))
                line.AddError($"There is no hero {id}.");
        });
        SetAction(Run);
    }

    /// <summary>
    /// Handed to the driver as its Prepare step. Unlock takes the hero's index in the list while
    /// idWeapon takes the id itself, so the two arguments must not be swapped.
    /// </summary>
    private static void OwnHero(int id)
    {
        Characters.Unlock(HeroIds.ToListIndex(id));
        PrefsUtil.idWeapon = id;
    }

    /// <summary>
    /// The widths match the heading that Run prints, so change both together. LowestHealth is a
    /// fraction: 0.25 is shown as 25%.
    /// </summary>
    private static string Row(LevelRecord r) =>
        $"{r.Level, 5} {(r.HasBoss ? "boss" : ""), 4} {r.Tries, 5} {r.Seconds, 7:0} {r.LowestHealth * 100, 6:0}% "
        + $"{r.HeroLevel, 4} {r.Power, 7} {r.Gold, 8} {r.Crystals, 8}{(r.IsWon ? "" : " lost")}";

    /// <summary>
    /// Needs at least one record, since Max and the last element both throw on an empty list. The
    /// times may be empty, when no level was won, and their line is then left out.
    /// </summary>
    private static void Summarize(List<LevelRecord> records)
    {
        // Sorted, so the ends are the fastest and slowest wins and the middle is the median. With
        // an even count it is the upper of the two middle values: of four times, the third.
        float[] seconds = [.. records.Where(record => record.IsWon).Select(record => record.Seconds).Order()];
        Console.WriteLine($"most tries {records.Max(record => record.Tries)}");
        // A won level has one winning try, so the rest were lost: wins after 1, 3 and 2 tries make
        // 6 - 3 = 3 lost tries.
        Console.WriteLine($"lost tries {records.Sum(record => record.Tries) - seconds.Length}");
        if (seconds.Length > 0)
            Console.WriteLine(
                $"seconds {seconds[0]:0} to {seconds[^1]:0}, median {seconds[seconds.Length / 2]:0}"
            );
        Console.WriteLine($"reached {records[^1].Level}");
    }

    private int Run(ParseResult line)
    {
        var options = new DriverOptions
        {
            PlaysTutorial = true,
            Seed = line.GetValue(seed),
            Prepare = line.GetValue(hero) is { } id ? () => OwnHero(id) : null,
        };
        // Declared outside the try so that the catch can tell how far play came: after 7 records
        // it names level 8.
        List<LevelRecord> records = [];
        try
        {
            using var game = new GameDriver(options);
            var player = new CampaignPlayer(game.PastSplash())
            {
                MostTries = line.GetValue(tries),
                Improves = !line.GetValue(neverImprove),
            };
            Console.WriteLine("level      tries seconds  health hero   power     gold crystals");
            foreach (var record in player.PlayTo(line.GetValue(lastLevel)))
            {
                records.Add(record);
                Console.WriteLine(Row(record));
            }
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"FAILED on level {records.Count + 1}: {error}");
            return 1;
        }
        Summarize(records);

        // Being stopped is what a hero who never improves is meant to show.
        return records[^1].IsWon || line.GetValue(neverImprove) ? 0 : 1;
    }
}
