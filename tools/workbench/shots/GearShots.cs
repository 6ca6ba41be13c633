/*
 * Puts a collector with chosen gear in front of the equipment, item and crafting screens and the
 * character list. The shots give the player items first and open the screen afterwards, so that it
 * is built from the finished inventory, then play on for as long as the picture needs. Dress
 * supplies the ordinary outfit that several shots share, while the late and maxed ones set up
 * their own player.
 */
namespace Tarrowfell.Workbench;

/// <summary>The equipment screen, the item dialog, crafting and the character list.</summary>
internal static class GearShots
{
    [Shot("equipment-empty")]
    private static void EmptyEquipment(GameDriver game) => game.AsCollector().Open<UIEquipment>();

    [Shot("equipment")]
    private static void Equipment(GameDriver game)
    {
        Dress(game);
        game.GiveAssorted(13);
        game.Open<UIEquipment>();
        game.Play(1.5f);
    }

    [Shot("equipment-late")]
    private static void LateEquipment(GameDriver game)
    {
        game.AsCollector(gold: 2_500_000, heroLevel: InfoPlayerData.MaxLevel);
        // Hero indices run from zero, so Count - 1 is the last hero; ToHeroId turns that index
        // into the id kept in the preferences.
        PrefsUtil.idWeapon = HeroIds.ToHeroId(HeroIds.Count - 1);
        for (var slot = 0; slot < ItemSlot.Count; slot++)
            game.Give(slot, ItemSlot.IsSetPiece(slot) ? 16 : 2, Info.TopGrade, upgrades: 25).Worn();
        game.GiveAssorted(1000);
        game.Open<UIEquipment>().grid.scroll.JumpTo(0.4f);
        game.Play(1);
    }

    [Shot("equipment-level-up")]
    private static void LevelUp(GameDriver game)
    {
        Dress(game).Open<UIEquipment>();
        game.Press("Level up");
        game.Play(0.15f);
    }

    /// <summary>
    /// Runs once for each slot, with the slot's number as the argument. The gold grows with it,
    /// from none at slot 0 to 2,000 at slot 5, so the dialogs also differ in what the player can
    /// afford.
    /// </summary>
    [Shot("item", Count = ItemSlot.Count)]
    private static void WornItem(GameDriver game, int slot)
    {
        Dress(game, gold: slot * 400).Open<UIEquipment>();
        // The null-forgiving mark relies on Dress having filled this slot, so a new slot needs a
        // piece there too.
        game.Inspect(InfoPlayerData.Instance.Equipped(slot)!);
    }

    [Shot("item-maxed")]
    private static void MaxedItem(GameDriver game)
    {
        game.AsCollector(gold: 2_500_000, heroLevel: InfoPlayerData.MaxLevel);
        var item = game.Give(ItemSlot.Weapon, model: 2, grade: Info.TopGrade, upgrades: 25).Worn();
        game.Open<UIEquipment>();
        game.Inspect(item);
    }

    [Shot("item-spare", Count = 2)]
    private static void SpareItem(GameDriver game, int upgrades)
    {
        // This armor is given but not worn, so the dialog opens on a spare while Dress's own armor
        // stays on.
        var item = Dress(game).Give(ItemSlot.Armor, model: 9, grade: 4, upgrades);
        game.Open<UIEquipment>();
        game.Inspect(item);
    }

    [Shot("craft-empty")]
    private static void EmptyCrafting(GameDriver game) => game.AsCollector().Open<UICraftItem>();

    [Shot("craft", Count = 3)]
    private static void Crafting(GameDriver game, int step)
    {
        Dress(game).GiveAssorted(12);
        // The three agree in slot, model and grade, and differ only in the first one's upgrades.
        ItemController[] helmets =
        [
            game.Give(ItemSlot.Head, 3, 2, upgrades: 4),
            game.Give(ItemSlot.Head, 3, 2),
            game.Give(ItemSlot.Head, 3, 2),
        ];
        game.Open<UICraftItem>();
        // Step 0 picks two helmets and step 1 all three. Step 2 asks for four, but Take stops at
        // the three there are, and Craft is then pressed.
        game.Pick(helmets.Take(step + 2));
        if (step == 2)
            game.Press("Craft");
        game.Play(2.2f);
    }

    [Shot("character", Count = 4)]
    private static void Character(GameDriver game, int index)
    {
        Dress(game);
        Characters.Unlock(3);
        game.TurnToCharacter(index).Refresh();
        game.Play(2);
    }

    /// <summary>
    /// Wears one piece in each of six slots, at mixed grades and upgrades, and hands back the same
    /// driver so that calls can be chained. Only the gold varies between callers.
    /// </summary>
    private static GameDriver Dress(GameDriver game, int gold = 12_400)
    {
        game.AsCollector(gold, crystals: 245, heroLevel: 14);
        game.Give(ItemSlot.Weapon, model: 3, grade: 2, upgrades: 7).Worn();
        game.Give(ItemSlot.Head, model: 2, grade: 3, upgrades: 3).Worn();
        game.Give(ItemSlot.Armor, model: 2, grade: 0, upgrades: 5).Worn();
        game.Give(ItemSlot.Gloves, model: 2, grade: 1).Worn();
        game.Give(ItemSlot.Legs, model: 2, grade: 1, upgrades: 2).Worn();
        game.Give(ItemSlot.Wings, model: 1, grade: 4).Worn();
        return game;
    }
}
