/*
 * Runs the chosen speed and memory trials, which add their figures to one shared Scorecard. Run
 * picks the trials first, then looks for a display. Without one it measures nothing in this
 * process: it starts the same command line again under a virtual display and passes on that
 * process's exit code. A marker in the child's environment keeps this from repeating without end.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Tarrowfell.Workbench;

/// <summary>Measures speed and memory, and prints a <c>name value</c> line for each figure.</summary>
public sealed class BenchCommand : Command
{
    /// <summary>In this order: the window's figures include the process's peak memory, which later trials would raise.</summary>
    private static readonly (string Name, Action<Scorecard, (int Width, int Height)> Run)[] Trials =
    [
        ("start", (card, _) => StartTrial.Run(card)),
        ("window", WindowTrial.Run),
        ("frame", (card, _) => FrameTrial.Run(card)),
        ("heap", (card, _) => HeapTrial.Run(card)),
    ];

    private readonly Argument<string[]> names = new("TRIAL")
    {
        Description = $"Any of {string.Join(", ", Trials.Select(trial => trial.Name))} (all by default).",
    };

    private readonly Option<(int Width, int Height)> size = SizeOption.Create(
        "The size of the window trial's window; the display must be at least as large."
    );

    public BenchCommand()
        : base("bench", "Measures speed and memory. Use a release build on a quiet machine.")
    {
        Add(names);
        Add(size);
        SetAction(Run);
    }

    private static int RunOnVirtualDisplay((int Width, int Height) size)
    {
        // Set for the child alone. A child that still finds no display sees it, skips the restart
        // and falls through to the message and exit code 1.
        const string Marker = "TARROWFELL_VIRTUAL_DISPLAY";
        try
        {
            if (Environment.GetEnvironmentVariable(Marker) is null)
            {
                // A size of 1024 by 768 gives "-screen 0 1024x768x24", so the virtual screen is
                // exactly as large as the window under test.
                string[] server =
                [
                    "--auto-servernum",
                    FormattableString.Invariant($"--server-args=-screen 0 {size.Width}x{size.Height}x24"),
                ];
                // The first of the command line arguments is the program's own path, which is what
                // dotnet needs in front of the rest.
                var start = new ProcessStartInfo(
                    "xvfb-run",
                    [.. server, "dotnet", .. Environment.GetCommandLineArgs()]
                );
                start.Environment[Marker] = "1";
                using var again = Process.Start(start)!;
                again.WaitForExit();
                return again.ExitCode;
            }
        }
        catch (Win32Exception)
        {
            // xvfb-run is not installed.
        }
        Console.Error.WriteLine("bench needs a display, or xvfb-run to make one.");
        return 1;
    }

    private int Run(ParseResult line)
    {
        // Select filters the table and keeps its order, so the trials run in table order however
        // the names were typed.
        if (NamePattern.Select(Trials, trial => trial.Name, line.GetValue(names) ?? []) is not { } trials)
            return 2;
        var windowSize = line.GetValue(size);
        // This comes before any trial, so no figure is taken twice when the work moves to the
        // child process.
        if (!Display.TryConnect())
            return RunOnVirtualDisplay(windowSize);
        var card = new Scorecard();
        foreach (var trial in trials)
            trial.Run(card, windowSize);
        return 0;
    }
}
