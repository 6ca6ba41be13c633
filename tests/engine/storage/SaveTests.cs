namespace Tarrowfell.Tests.Engine;

public sealed class SaveTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);

    private string SavePath => game.SavePath;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_reaches_the_disk_during_play_and_survives_a_restart()
    {
        Prefs.SetString("mixed", "text");
        Prefs.SetInt("mixed", 3);
        Prefs.SetFloat("rate", float.NaN);
        Prefs.SetString("name", "Đào \"龙\"");
        game.Play(0.6f);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), 30_000));

        game.Restart();
        Assert.Equal(
            (3, "", float.NaN, "Đào \"龙\""),
            (Prefs.GetInt("mixed"), Prefs.GetString("mixed"), Prefs.GetFloat("rate"), Prefs.GetString("name"))
        );
    }

    [Fact]
    public void The_save_keeps_its_pace_when_frames_are_slow()
    {
        Prefs.SetInt("gold", 7);

        game.Frame(0.6f);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), 30_000));
    }

    [Theory]
    [InlineData("{\"version\": 1, \"ints\": {\"gold\"")]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"ints\": null, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"version\": 2, \"ints\": {}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_save_is_kept_aside_and_the_backup_loads(string damaged)
    {
        Prefs.SetInt("gold", 1);
        game.Restart();
        Prefs.SetInt("gold", 2);
        game.Quit();
        File.WriteAllText(SavePath, damaged);

        game.Launch();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.True(game.Run.Store.TryTakeProblem(out var problem) && problem == SaveProblem.RestoredBackup);

        game.Restart();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.False(game.Run.Store.TryTakeProblem(out _));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var saved = false;
        Prefs.SetInt("gold", 7);
        game.Run.Store.WhenSaved(() => saved = true);
        game.Run.Store.Flush();
        game.Run.Store.Flush();
        Assert.True(game.Run.Store.TryTakeProblem(out var problem) && problem == SaveProblem.WriteFailed);
        Assert.False(saved || game.Run.Store.TryTakeProblem(out _));

        obstacle.Delete();
        game.Play(0.6f);
        game.Await(() => saved);
        Assert.Contains("gold", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_second_game_on_one_folder_refuses_to_start() =>
        Assert.Throws<DataFolderInUseException>(() =>
            new GameRun(new RunOptions { DataFolder = game.DataFolder })
        );
}
