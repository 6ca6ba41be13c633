/*
 * Starts the game on saves with impossible values, or on a folder that refuses writing, and checks
 * that it repairs or reports them and stays playable. Values are damaged either in Prepare, before
 * the game runs, or through the live inventory and the preferences, followed by Restart or Crash
 * so that they are read again. The checks then look at the loaded state and, for the bag, also at
 * the text written back.
 */
using System.Text.RegularExpressions;

namespace Tarrowfell.Tests.Frame;

/// <summary>A save whose values make no sense, or that cannot be written.</summary>
public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("id_weapon", 9)]
    [InlineData("game_res_lv_normal", 100_000)]
    [InlineData("game_res_lv_normal", -1)]
    [InlineData("lvPlayer", int.MinValue)]
    [InlineData("game_res_gold", -50)]
    public void A_number_out_of_range_leaves_the_game_playable(string key, int value)
    {
        using var game = new GameDriver(new() { Prepare = () => Prefs.SetInt(key, value) });

        game.PastSplash().StartBattle(GameRes.GetLevel(Level_type.Normal));
        game.Play(1);

        Assert.False(PlayerController.Instance!.isDeath);
        // Holds for all rows: a weapon of 9 falls back to 7 and the lowest possible player level
        // to 1, while damage to another key must leave both at these values.
        Assert.Equal((1, 7), (InfoPlayerData.Instance.LvPlayer, PrefsUtil.idWeapon));
        Assert.True(GameRes.getRes(RES_type.GOLD) >= 0);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_still_reported_when_the_splash_has_gone()
    {
        using var game = new GameDriver();
        // A folder occupying the name of the temporary file makes writing that file fail. The
        // flush follows at once, so the failure happens before the splash has passed and the
        // message has to be kept until it can be seen.
        Directory.CreateDirectory(game.SavePath + ".tmp");
        game.Run.Store.Flush();

        game.PastSplash().Play(2);

        Assert.Contains(MutilLanguage.getStringWithKey("Save_write_failed"), game.Texts);
        game.Press("OK");
        game.PlayUntil(() => MainMenu.Instance!.btnPlay.IsReachable);
    }

    [Fact]
    public void The_bag_the_slots_and_the_id_counter_are_brought_back_into_agreement()
    {
        using var game = new GameDriver();
        // Damages the bag in several ways: the helmet has an unknown level, the legs share the
        // spare sword's id, the worn flags of the two swords are swapped and the id counter is set
        // to zero.
        game.Give(ItemSlot.Head).Worn().levelID = 999;
        var sword = game.Give(ItemSlot.Weapon).Worn();
        var spare = game.Give(ItemSlot.Weapon);
        game.Give(ItemSlot.Legs).ItemID = spare.ItemID;
        (sword.isUse, spare.isUse, InfoPlayerData.Instance.CountList) = (0, 1, 0);

        game.Restart();

        // Helmet and legs are dropped and the positions run from 0 again. The worn flag follows
        // the slot, so the first sword is worn despite its stored 0. The next id is one above the
        // highest kept, which prevents a new clash.
        Assert.Equal(
            [(sword.ItemID, 0, 1), (spare.ItemID, 1, 0)],
            InventoryData.ItemBags.Select(item => (item.ItemID, item.posList, item.isUse))
        );
        Assert.Equal(0, InfoPlayerData.Instance.PiecesWorn(0));
        Assert.Equal(spare.ItemID + 1, game.Give(ItemSlot.Wings).ItemID);
    }

    [Fact]
    public void Gear_with_a_number_beyond_its_range_is_left_out_and_the_bag_is_written_again()
    {
        using var game = new GameDriver();
        var sword = game.Give(ItemSlot.Weapon);
        game.Give(ItemSlot.Head);
        InventoryData.Save();
        const string Bag = "data_ItemBags";
        // Matches from the helmet's type to its first crit value, so the sword's entry stays
        // intact. In the replacement the braces in ${1} are needed, because $11E would be read as
        // group 11. 1E+39 is beyond what a float can hold.
        var head = $@"(""typeOfItem"":{ItemSlot.Head},.*?""crit"":)[^,}}]+";
        Prefs.SetString(Bag, Regex.Replace(Prefs.GetString(Bag), head, "${1}1E+39"));

        game.Crash();
        game.PastSplash().Press("Equipment");
        game.WaitFor<UIEquipment>();

        Assert.Equal([sword.ItemID], InventoryData.ItemBags.Select(item => item.ItemID));
        // Skipping the helmet in memory isn't enough; the stored text has to be rewritten without
        // it.
        Assert.DoesNotContain("E+39", Prefs.GetString(Bag));
    }

    /// <summary>
    /// The extremes would overflow in plain date arithmetic. A start in the far past counts as run
    /// out, and one in the far future still leaves no more than the 60 seconds of showTime.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, false)]
    [InlineData(long.MaxValue, true)]
    public void An_offer_never_has_more_than_its_whole_time_left(long start, bool isRunning)
    {
        using var game = new GameDriver().AsVeteran();
        Prefs.SetLong("FlashSell_time", start);

        var left = Countdown.Left(PromoType.FlashSell, showTime: 60);

        Assert.Equal(isRunning, left > TimeSpan.Zero);
        Assert.True(left <= TimeSpan.FromMinutes(1));
    }
}
