/*
 * Compares the bag with the hero's slots and with the stored list, for tests to call after actions
 * of any kind. AssertSurvivesRestart wraps a restart in two such checks and compares a JSON text
 * of the possessions from before and after.
 */
using System.Text.Json;

namespace Tarrowfell.Tests.Hero;

/// <summary>What must hold of the bag whatever the player has done.</summary>
internal static class BagCheck
{
    public static void AssertSound()
    {
        var (bag, hero) = (InventoryData.ItemBags, InfoPlayerData.Instance);
        Assert.Equal(Enumerable.Range(0, bag.Count), bag.Select(item => item.posList));
        Assert.Distinct(bag.Select(item => item.ItemID));
        Assert.Distinct(bag.Select(item => item.Information));
        for (var slot = 0; slot < ItemSlot.Count; slot++)
        {
            // SingleOrDefault throws when two worn items claim one slot. With none worn, both of
            // the hero's arrays must hold -1.
            var worn = bag.SingleOrDefault(item => item.isUse == 1 && item.typeOfItem == slot);
            Assert.Equal((worn?.ItemID ?? -1, worn?.levelID ?? -1), (hero.IndexItem[slot], hero.Wear[slot]));
        }
        // Stored already, not only when the game quits.
        Assert.Equal(Describe(bag), Describe(PrefsUtil.LoadList<ItemController>("ItemBags")));
    }

    /// <summary>Restarts the game and expects the same bag, slots, hero and balances.</summary>
    public static void AssertSurvivesRestart(this GameDriver game)
    {
        AssertSound();
        var before = Possessions();
        game.Restart();
        AssertSound();
        Assert.Equal(before, Possessions());
    }

    /// <summary>
    /// Serializing at once fixes the state as text, so the queries inside cannot run later against
    /// the restarted game.
    /// </summary>
    private static string Possessions() =>
        Describe(
            new
            {
                InventoryData.ItemBags,
                InfoPlayerData.Instance.IndexItem,
                InfoPlayerData.Instance.LvPlayer,
                PrefsUtil.idWeapon,
                Owned = Enumerable.Range(1, HeroIds.Count).Where(Characters.IsOwned),
                Balances = Enum.GetValues<RES_type>().Select(kind => GameRes.getRes(kind)),
            }
        );

    /// <summary>
    /// The serializer skips public fields by default, and a difference in one would then go
    /// unnoticed.
    /// </summary>
    private static string Describe(object value) =>
        JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });
}
