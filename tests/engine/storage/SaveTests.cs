/*
 * Checks that preferences reach the disk, come back after a restart, and outlast damaged files,
 * blocked paths and failed writes. Prefs is static and works on the current run, whose Store
 * writes the save and hands over a problem through TryTakeProblem. Several tests save twice to
 * leave an older backup, spoil the save while its run is stopped, then launch and check what was
 * restored.
 */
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
        // A key holds one type at a time: the int replaces the string, which then reads back as
        // empty.
        Prefs.SetInt("mixed", 3);
        Prefs.SetFloat("rate", float.NaN);
        Prefs.SetString("name", "Đào \"龙\"");
        game.Play(0.6f);
        // The file is polled for because the write may end after Play has returned; 30 seconds is
        // only the upper limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), 30_000));

        game.Restart();
        // The tuples compare with Equals, under which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal(
            (3, "", float.NaN, "Đào \"龙\""),
            (Prefs.GetInt("mixed"), Prefs.GetString("mixed"), Prefs.GetFloat("rate"), Prefs.GetString("name"))
        );
    }

    [Fact]
    public void The_save_keeps_its_pace_when_frames_are_slow()
    {
        Prefs.SetInt("gold", 7);

        // One frame of 0.6 seconds must bring on the save just as 0.6 seconds of Play does, so the
        // whole frame has to count towards the wait.
        game.Frame(0.6f);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), 30_000));
    }

    /// <summary>
    /// JSON that is cut short, has a null section or carries version 2 counts as unreadable as a
    /// whole; no part of it is used.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1, \"ints\": {\"gold\"")]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"ints\": null, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"version\": 2, \"ints\": {}, \"floats\": {}, \"strings\": {}}")]
    public void An_unreadable_save_is_kept_aside_and_the_backup_loads(string damaged)
    {
        Prefs.SetInt("gold", 1);
        // The restart saves 1 and quitting saves 2, which leaves 1 in the backup. Reading 1 later
        // therefore proves that the backup was loaded.
        game.Restart();
        Prefs.SetInt("gold", 2);
        game.Quit();
        File.WriteAllText(SavePath, damaged);

        game.Launch();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable-1"));
        Assert.True(game.Run.Store.TryTakeProblem(out var problem) && problem == SaveProblem.RestoredBackup);

        // After one more restart the restored value is still there, and the old damage is not
        // reported again.
        game.Restart();
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.False(game.Run.Store.TryTakeProblem(out _));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_is_a_folder_is_moved_aside_and_the_game_saves_again(bool hasBackup)
    {
        Prefs.SetInt("gold", 1);
        game.Restart();
        Prefs.SetInt("gold", 2);
        game.Quit();
        // The file has to go first, as a folder cannot be created where a file of that name
        // stands. The file put inside shows later that the folder was moved with its contents.
        File.Delete(SavePath);
        if (!hasBackup)
            File.Delete(SavePath + ".bak");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "inside"), "kept");

        game.Launch();
        // With the backup gold is 1, the value before the last save; without it the game starts
        // empty and gold reads 0.
        Assert.Equal(hasBackup ? 1 : 0, Prefs.GetInt("gold"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SavePath + ".unreadable-1", "inside")));
        Assert.Contains(
            "prefs.json was unreadable and has been kept aside as prefs.json.unreadable-1.",
            game.LogLines
        );
        Assert.True(game.Run.Store.TryTakeProblem(out var problem));
        Assert.Equal(hasBackup ? SaveProblem.RestoredBackup : SaveProblem.StartedAfresh, problem);

        // A save after the recovery must succeed without a new problem, which shows that the path
        // is free again.
        Prefs.SetInt("gold", 5);
        game.Run.Store.Flush();
        Assert.False(game.Run.Store.TryTakeProblem(out _));
        game.Restart();
        Assert.Equal(5, Prefs.GetInt("gold"));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_moved_aside_is_reported_and_left_alone()
    {
        // Deep enough for the save and its backup, but not for the longer name of a save kept aside.
        const int PathLimit = 4095;
        var deep = game.DataFolder;
        // The folder grows to 4075 characters in names of at most 200. The save then takes 4086
        // and its .bak 4090, but .unreadable-1 would need 4099, over the limit of 4095.
        while (deep.Length < PathLimit - 20)
            deep = Path.Combine(deep, new string('d', Math.Min(200, PathLimit - 20 - deep.Length - 1)));
        var save = Path.Combine(deep, "prefs.json");
        List<string> log = [];
        using (var first = new GameRun(new RunOptions { DataFolder = deep }))
        {
            Prefs.SetInt("gold", 1);
            first.Store.Flush();
            // This value is left for the disposal of the run to save, which turns the flushed 1
            // into the backup.
            Prefs.SetInt("gold", 2);
        }
        File.Delete(save);
        Directory.CreateDirectory(save);

        using var run = new GameRun(
            new RunOptions { DataFolder = deep, LogSink = (_, line) => log.Add(line) }
        );
        Assert.Equal(1, Prefs.GetInt("gold"));
        Assert.Contains(log, line => line.StartsWith("prefs.json is unreadable and cannot be moved aside"));
        Assert.True(run.Store.TryTakeProblem(out var restored) && restored == SaveProblem.RestoredBackup);
        // The folder still stands in the save's place, so the values load from the backup but
        // cannot be written back.
        Prefs.SetInt("gold", 3);
        run.Store.Flush();
        Assert.True(run.Store.TryTakeProblem(out var failed) && failed == SaveProblem.WriteFailed);
        Assert.True(Directory.Exists(save));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_as_such_when_the_save_fails()
    {
        var notFolder = Path.Combine(game.DataFolder, "not-a-folder");
        File.WriteAllText(notFolder, "");
        List<string> log = [];
        using var run = new GameRun(
            new RunOptions { DataFolder = notFolder, LogSink = (_, line) => log.Add(line) }
        );

        Prefs.SetInt("gold", 7);
        run.Store.Flush();
        Assert.True(run.Store.TryTakeProblem(out var problem) && problem == SaveProblem.WriteFailed);
        Assert.Contains($"The save could not be written: The data folder {notFolder} is a file.", log);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        // A folder with the temporary file's name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var saved = false;
        Prefs.SetInt("gold", 7);
        game.Run.Store.WhenSaved(() => saved = true);
        game.Run.Store.Flush();
        // The second flush fails as well but adds no second report, so only one problem can be
        // taken.
        game.Run.Store.Flush();
        Assert.True(game.Run.Store.TryTakeProblem(out var problem) && problem == SaveProblem.WriteFailed);
        Assert.False(saved || game.Run.Store.TryTakeProblem(out _));

        obstacle.Delete();
        // No value changes after the obstacle is gone: the store has to retry by itself, and the
        // callback registered before the failures must still run.
        game.Play(0.6f);
        game.Await(() => saved);
        Assert.Contains("gold", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The driver's own run already holds the folder, so a second run must throw while being
    /// constructed.
    /// </summary>
    [Fact]
    public void A_second_game_on_one_folder_refuses_to_start() =>
        Assert.Throws<DataFolderInUseException>(() =>
            new GameRun(new RunOptions { DataFolder = game.DataFolder })
        );
}
