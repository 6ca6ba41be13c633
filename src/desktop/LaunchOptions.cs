/*
 * Turns the command line into a LaunchOptions and an exit code. Dispatch builds the one option and
 * its check, parses, and then either reports a usage error itself or has the parser run the
 * action, which calls play. Output, error and play all come from the caller, so nothing here
 * touches the console directly.
 */
using System.CommandLine;

namespace Tarrowfell.Desktop;

/// <summary>What the command line asks of the game.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public const int UsageError = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the data folder would become a relative path.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarrowfell"
        );

    /// <summary>Calls <paramref name="play"/>, unless the arguments ask for help or are wrong.</summary>
    /// <returns>The process's exit code.</returns>
    public static int Dispatch(
        string[] arguments,
        TextWriter output,
        TextWriter error,
        Func<LaunchOptions, int> play
    )
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the save and settings.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        dataFolder.Validators.Add(result =>
        {
            // An omitted option has no tokens, so the default passes. A mistyped option as in
            // "--data-dir --typo" would otherwise be taken as the folder.
            if (
                result.Tokens is [{ Value: var value }]
                && (string.IsNullOrWhiteSpace(value) || value.StartsWith("--"))
            )
                result.AddError("Option '--data-dir' needs a folder.");
        });
        var command = new RootCommand("Tarrowfell, a side-view action game.") { dataFolder };
        // A relative folder is resolved here, against the working directory at launch.
        command.SetAction(result =>
            play(new LaunchOptions(Path.GetFullPath(result.GetRequiredValue(dataFolder))))
        );

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            error.WriteLine($"{first.Message} Try --help.");
            return UsageError;
        }
        // With the default handler off, exceptions from play reach the caller instead of being
        // printed by the parser, and the null timeout leaves termination signals to the runtime.
        return parsed.Invoke(
            new()
            {
                Output = output,
                Error = error,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            }
        );
    }
}
