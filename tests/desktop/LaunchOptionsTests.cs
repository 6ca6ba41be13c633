/*
 * Tests how command line arguments lead to a launch, to help or to a usage error. Each test goes
 * through one helper that dispatches the arguments with captured writers and a start callback,
 * which keeps the options instead of running a game.
 */
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class LaunchOptionsTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();
    /// <summary>
    /// Stays null until the start callback runs, which is how the tests tell that nothing was
    /// started.
    /// </summary>
    private LaunchOptions? played;

    [Fact]
    public void The_data_folder_is_the_users_unless_one_is_given()
    {
        Assert.Equal(0, Launch());
        Assert.Equal("Tarrowfell", Path.GetFileName(played!.DataFolder));
        Assert.True(Path.IsPathRooted(played.DataFolder));

        Launch("--data-dir", "my saves");
        Assert.Equal(Path.GetFullPath("my saves"), played.DataFolder);
    }

    [Fact]
    public void Help_describes_the_options_and_starts_nothing()
    {
        Assert.Equal(0, Launch("--help"));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Null(played);
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--fullscreen")]
    public void A_bad_option_gets_one_line_that_names_it(params string[] arguments)
    {
        // An option where the folder should be is not taken as its value: the message must name
        // the first argument, --data-dir.
        Assert.Equal(LaunchOptions.UsageError, Launch(arguments));
        Assert.Contains(arguments[0], Assert.Single(error.ToString().Trim().Split('\n')));
        Assert.Null(played);
    }

    private int Launch(params string[] arguments) =>
        LaunchOptions.Dispatch(
            arguments,
            output,
            error,
            options =>
            {
                played = options;
                return 0;
            }
        );
}
