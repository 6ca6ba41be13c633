/*
 * Turns chosen art sheets into PNG files, one board of sprites per sheet, and exits with 0, 1 or
 * 2. The constructor binds the arguments to Run, which selects the sheets, lays out each board and
 * has one shared Studio draw it. Errors reach Report by two paths, the studio's callback and the
 * catch in the loop, and both leave their mark in a field that decides the exit code.
 */
using System.CommandLine;

namespace Tarrowfell.Workbench;

/// <summary>Shows an artist what the game makes of an art file.</summary>
public sealed class ArtCommand : Command
{
    private readonly Argument<string> output = new("OUT") { Description = "The folder for the pictures." };
    private readonly Argument<string[]> names = new("SHEET")
    {
        Description =
            "Paths below content/art without .svg (all by default); one that ends in * is a prefix.",
    };
    private readonly Option<float> zoom = new("--zoom")
    {
        Description = "Pixels to the SVG unit.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string> background = new("--background")
    {
        HelpName = "#RRGGBB",
        DefaultValueFactory = _ => "#9a7f9c",
    };
    /// <summary>
    /// Set by Report and never cleared, so one bad sheet makes the exit code 1 although the others
    /// are still written.
    /// </summary>
    private bool failed;

    public ArtCommand()
        : base("art", "Writes a PNG of every sprite in each art sheet, with bounds and pivots.")
    {
        Add(output);
        Add(names);
        Add(zoom);
        Add(background);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (
            NamePattern.Select(ArtLibrary.SheetNames, name => name, line.GetValue(names) ?? [])
            is not { } sheets
        )
            return 2;
        using var studio = new Studio(Report);
        foreach (var name in sheets)
        {
            try
            {
                var board = new ArtBoard(ArtLibrary.FindSheet(name)!.Sprites, line.GetValue(zoom));
                var list = board.Draw(Color.Hex(line.GetRequiredValue(background)));
                // The same zoom sizes the board and sets the bake scale, so the two must change
                // together.
                var picture = studio.Capture(list, board.Width, board.Height, line.GetValue(zoom));
                Console.WriteLine(Png.Save(picture, line.GetRequiredValue(output), name));
            }
            catch (ContentException error)
            {
                Report(error);
            }
        }
        return failed ? 1 : 0;
    }

    private void Report(Exception error)
    {
        Console.Error.WriteLine(error.Message);
        failed = true;
    }
}
