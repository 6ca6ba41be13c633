/*
 * Exercises what the game remembers: resource balances, settings, levels, lists and scrambled
 * values. Most tests write through GameRes, PrefsUtil or PrefsBase and then read the raw Prefs
 * entry, or restart the game and read again, so that they see what was stored and not only what is
 * held in memory.
 */
namespace Tarrowfell.Tests.Frame;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, -20, 0, true)]
    [InlineData(20, -30, 0, false)]
    [InlineData(int.MaxValue - 1, 500, int.MaxValue, true)]
    public void A_balance_stays_between_nothing_and_the_largest_number(
        int stock,
        int change,
        int left,
        bool stored
    )
    {
        // The second argument supplies the balance to start from. Then 20 - 20 is accepted and
        // leaves 0, 20 - 30 is refused by both calls, and int.MaxValue - 1 + 500 stops at
        // int.MaxValue and does not wrap to a negative number.
        GameRes.getRes(RES_type.HEART, stock);
        Assert.Equal(stored, GameRes.isAddRes(RES_type.HEART, change));
        Assert.Equal(stored, GameRes.AddRes(RES_type.HEART, change, "test"));
        Assert.Equal(left, Prefs.GetInt("game_res_heart"));
    }

    [Fact]
    public void A_counter_runs_to_its_own_resource_and_a_delayed_gain_arrives_later()
    {
        game.PastSplash();
        Prefs.SetInt("game_res_gold", 9800);
        var label = Scene
            .Game.Add(Ui.Canvas("Test", 0, Views.Counter(RES_type.GOLD)))
            .Node.FindInChildren<Label>()!;
        // A gain in crystals must leave a label that counts gold untouched.
        GameRes.AddRes(RES_type.CRYSTAL, 5, "test");
        game.Play(1);
        Assert.Equal("9800", label.Text);

        // After 0.9 seconds the label has already run to 10K while the balance is still 9800. At
        // 1.2 seconds the delay of 1 is over and the 500 have arrived.
        GameRes.AddRes(RES_type.GOLD, 500, "test", delayTime: 1);
        game.Play(0.9f);
        Assert.Equal(("10K", 9800), (label.Text, GameRes.getRes(RES_type.GOLD)));
        game.Play(0.3f);
        Assert.Equal(10300, GameRes.getRes(RES_type.GOLD));
    }

    [Fact]
    public void Settings_levels_and_identity_survive_a_restart_which_adopts_an_older_level()
    {
        var id = GameRes.PlayerId;
        PrefsUtil.Music = false;
        GameRes.IncreaseLevel(Level_type.Normal);
        GameRes.IncreaseLevel(Level_type.Common);
        game.Restart();
        Assert.Equal((id, false, true), (GameRes.PlayerId, PrefsUtil.Music, PrefsUtil.Sound));
        Assert.Equal((3, 2), (Prefs.GetInt("game_res_lv_cm"), Prefs.GetInt("game_res_lv_normal")));

        // The start takes over the level under the older key, so 12 replaces the 2 checked above.
        Prefs.SetInt("game_res_level", 12);
        game.Restart();
        Assert.Equal(12, GameRes.GetLevel(Level_type.Normal));
    }

    [Fact]
    public void A_list_of_numbers_is_padded_and_never_cut()
    {
        // The empty entry between the commas becomes the filler, as do the missing places up to
        // five. Asking for two numbers still returns the three that are stored.
        Prefs.SetString("list", "3,,5");
        Assert.Equal([3, -1, 5, -1, -1], PrefsUtil.GetArrayInt("list", 5, -1));
        Assert.Equal([3, 0, 5], PrefsUtil.GetArrayInt("list", 2, 0));
    }

    [Fact]
    public void An_old_list_file_goes_only_once_its_text_is_on_disk_and_never_overwrites_newer_progress()
    {
        var old = Path.Combine(
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "SaveData")).FullName,
            "Old.bytes"
        );
        File.WriteAllText(old, "[1, 2]");
        Assert.Equal([1, 2], PrefsUtil.LoadList<int>("Old"));
        Assert.True(File.Exists(old));

        // From here the file and the store disagree, and the longer list has to win while the file
        // still exists. The file may go only after the restart, because deleting it earlier could
        // lose the list if the game ended before its text was written.
        PrefsUtil.Save(new[] { 1, 2, 3 }, "Old");
        Assert.Equal([1, 2, 3], PrefsUtil.LoadList<int>("Old"));
        game.Restart();
        Assert.False(File.Exists(old));
        Assert.Equal([1, 2, 3], PrefsUtil.LoadList<int>("Old"));
    }

    [Fact]
    public void An_unreadable_list_is_kept_under_a_side_key()
    {
        Prefs.SetString("data_Broken", "[1, 2");
        // Saving straight after a failed load would replace the damaged text with an empty list,
        // so the text has to be set aside under the side key first.
        PrefsUtil.Save(PrefsUtil.LoadList<int>("Broken"), "Broken");
        Assert.Equal(
            ("[]", "[1, 2"),
            (Prefs.GetString("data_Broken"), Prefs.GetString("data_Broken_unreadable_1"))
        );
    }

    [Fact]
    public void Scrambling_moves_plain_values_over_and_rejects_tampered_ones()
    {
        var store = new PrefsBase();
        store.setInt("a", -7);
        store.setFloat("b", 1.5f);
        // The values above were written plain. Once encoding is on they must still be readable,
        // and the plain key has to disappear.
        store.isEncode = true;
        Assert.Equal((-7, 1.5f), (store.getInt("a", 0), store.getFloat("b", 0)));
        Assert.True(store.HasKey("a") && !Prefs.HasKey("a"));

        // With plain digits in the raw entry, the read returns the caller's default 4, and neither
        // -7 nor 999999.
        Prefs.SetString("q", "999999");
        Assert.Equal(4, store.getInt("a", 4));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        game.Quit();
        // Written between Quit and Launch, so the new run is the one that finds the broken JSON.
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), "{");
        game.Launch();
        game.PastSplash();
        Assert.Contains("Damaged save", game.Texts);
        game.Press("OK");
        Assert.DoesNotContain("Damaged save", game.Texts);
    }
}
