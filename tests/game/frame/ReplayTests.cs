namespace Tarrowfell.Tests.Frame;

public sealed class ReplayTests
{
    [Fact]
    public void Two_runs_with_the_same_options_and_input_write_the_same_save()
    {
        var saves = new string[2];
        for (var i = 0; i < saves.Length; i++)
        {
            using var game = new GameDriver(new DriverOptions { Seed = 7 });
            game.PastSplash();
            game.Press("Shop");
            game.Play(1);
            game.Quit();
            saves[i] = File.ReadAllText(game.SavePath);
        }
        // A new save holds identifiers of the device, which must come from the options too.
        Assert.Contains("device_id", saves[0]);
        Assert.Contains("device_push_token", saves[0]);
        Assert.Equal(saves[0], saves[1]);
    }
}
