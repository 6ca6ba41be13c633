/*
 * Opens the chest shop as a player with a set purse and shows its stock, its odds and a chest
 * being opened. Buy is the common start of the three opening shots, which differ in the chest and
 * in how long they play on.
 */
namespace Tarrowfell.Workbench;

/// <summary>The chests of the shop, their odds and their opening.</summary>
internal static class ChestShots
{
    [Shot("chests-empty")]
    private static void NoChests(GameDriver game) => game.AsCollector().OpenChestShop();

    [Shot("chests")]
    private static void Chests(GameDriver game)
    {
        game.AsCollector(gold: 9000, crystals: 700);
        GameRes.AddRes(RES_type.CHEST_EPIC, 5, "shot");
        GameRes.AddRes(RES_type.CHEST_SUPPER, 1, "shot");
        game.OpenChestShop();
    }

    [Shot("chest-odds", Count = 4)]
    private static void Odds(GameDriver game, int slot)
    {
        game.AsCollector().OpenChestShop();
        // The button is found by the enum member's name, so renaming a member changes which button
        // is pressed.
        game.Press($"Odds {(ChestUI.EindexChest)slot}");
        game.Play(0.4f);
    }

    [Shot("chest-opening")]
    private static void Opening(GameDriver game, ContactSheet sheet)
    {
        Buy(game, "supreme");
        sheet.Columns = 6;
        // Twelve pictures 100 ms apart fill two rows of six.
        for (var frame = 1; frame <= 12; frame++)
        {
            game.Play(0.1f);
            sheet.Add($"{frame * 100} ms", new Rect(400, 0, 480, 720));
        }
    }

    [Shot("chest-gift")]
    private static void Gift(GameDriver game)
    {
        Buy(game, "rare");
        game.Play(1.6f);
    }

    [Shot("chest-contents")]
    private static void Contents(GameDriver game)
    {
        Buy(game, "special");
        // The pattern is also false while there is no instance, so the wait can begin before the
        // screen exists.
        game.PlayUntil(() => ChestOpenUI.Instance is { isComplete: true }, within: 60);
    }

    private static void Buy(GameDriver game, string chest)
    {
        game.AsCollector(crystals: 2000).OpenChestShop();
        game.Press($"Buy {chest}");
    }
}
