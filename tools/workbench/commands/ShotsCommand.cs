/*
 * Stages named views of the game and saves a picture of each, with an optional check of the
 * layout. Run selects the views and shares one Studio among them, while Take starts a fresh
 * GameDriver per view so that no state carries over. Problems from the studio, from a view that
 * throws and from the layout check all go to Report, which makes the exit code 1 without stopping
 * the loop.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Takes a screenshot of each named view, each in a run of its own.</summary>
public sealed class ShotsCommand : Command
{
    /// <summary>
    /// The keys are also the values that --lang accepts, so the lookup in Run cannot miss and a new
    /// entry here becomes a new choice.
    /// </summary>
    private static readonly Dictionary<string, string> Locales = new()
    {
        ["default"] = "en-US",
        ["en"] = "en-US",
        ["vi"] = "vi-VN",
        ["zh"] = "zh-SG",
    };

    private readonly Argument<string> output = new("OUT") { Description = "The folder for the pictures." };
    private readonly Argument<string[]> names = new("NAME")
    {
        Description = "The views (all by default); a name that ends in * is a prefix.",
    };
    private readonly Option<(int Width, int Height)> size = SizeOption.Create("The size of the window.");
    private readonly Option<string> language = new("--lang") { DefaultValueFactory = _ => "default" };
    private readonly Option<bool> check = new("--check")
    {
        Description =
            "Also reports text that is too small, cut short or missing, and what overlaps or sticks out.",
    };
    private bool failed;

    public ShotsCommand()
        : base("shots", "Writes a PNG of each view through the real renderer.")
    {
        Add(output);
        Add(names);
        Add(size);
        Add(language.AcceptOnlyFromAmong([.. Locales.Keys]));
        Add(check);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (NamePattern.Select(Shot.All, shot => shot.Name, line.GetValue(names) ?? []) is not { } shots)
            return 2;
        var (width, height) = line.GetValue(size);
        var options = new DriverOptions
        {
            Width = width,
            Height = height,
            Locale = Locales[line.GetRequiredValue(language)],
        };
        using var studio = new Studio(error => Report(error.Message));
        foreach (var shot in shots)
        {
            try
            {
                // Any exception is caught below, so a view that breaks is reported by name and the
                // next is still taken.
                Take(shot, options, studio, line.GetRequiredValue(output), line.GetValue(check));
            }
            catch (Exception error)
            {
                Report($"{shot.Name}: {error}");
            }
        }
        return failed ? 1 : 0;
    }

    private void Take(Shot shot, DriverOptions options, Studio studio, string folder, bool checks)
    {
        using var game = new GameDriver(options);
        // The sheet gets a function rather than a picture, so a capture shows the game as it
        // stands when the function is called during staging.
        var sheet = new ContactSheet(() => studio.Capture(game.Run));
        shot.Stage(game, sheet);
        // A view that put nothing on the sheet is captured once, as staging left it; otherwise the
        // sheet's pictures are composed into one.
        var picture = sheet.IsEmpty ? studio.Capture(game.Run) : sheet.Compose();
        // The draw calls are those of the studio's latest capture, not a sum over the sheet.
        Console.WriteLine($"{Png.Save(picture, folder, shot.Name)} (draw calls: {studio.DrawCalls})");
        // Looks at the game in its final staged state, after the picture is saved, so a flawed
        // view still leaves its PNG to look at.
        if (checks)
            foreach (var flaw in LayoutCheck.Flaws(game))
                Report($"{shot.Name}: {flaw}");
    }

    private void Report(string failure)
    {
        Console.Error.WriteLine($"FAILED {failure}");
        failed = true;
    }
}
