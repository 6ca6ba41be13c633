/*
 * Checks what slain bosses and enemies leave behind and what becomes of it. The tests slay foes,
 * play the clock until the drops have settled, then compare the pickups in the scene with the
 * records in `InventoryData`.
 */
namespace Tarrowfell.Tests.Battle;

public class DropTests
{
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(100, 4, 6)]
    [InlineData(640, 10, 16)]
    public void A_boss_drops_an_item_of_its_stage_which_is_kept_untouched(
        int stage,
        int lowestModel,
        int highestModel
    )
    {
        using var game = new GameDriver();
        game.StartEmptyBattle(stage);
        var owned = InventoryData.ItemBags.Count;
        // Twenty bosses give twenty random items, enough to make a model outside the stage's range
        // likely to show.
        for (var i = 0; i < 20; i++)
            game.SpawnBoss("warlord", 20);

        game.SlayFoes();
        game.Play(2.2f);

        Assert.Equal(20, InventoryData.ItemDropsInGamePlay.Count);
        Assert.All(
            InventoryData.ItemDropsInGamePlay,
            item => Assert.InRange(item.levelID, lowestModel, highestModel)
        );
        // Drops that have landed no longer move.
        Assert.All(
            game.Live<Pickup>(),
            pickup => Assert.Equal(BodyKind.Static, pickup.Node.Get<RigidBody>().Kind)
        );
        // Restarting moves the drops into the bag without anything having been picked up.
        game.Restart();
        Assert.Equal(owned + 20, InventoryData.ItemBags.Count);
    }

    [Fact]
    public void A_big_boss_leaves_a_hoard_within_reach_even_from_beyond_the_wall()
    {
        using var game = new GameDriver();
        game.StartEmptyBattle(8);
        game.SpawnBoss("dragon", 32);

        game.SlayFoes();
        game.Play(2.2f);

        Assert.Equal((4, 20), (game.Live<ItemDropController>().Count(), game.Live<CoinGamePlay>().Count()));
        Assert.All(game.Live<Pickup>(), pickup => Assert.InRange(pickup.Node.Position.X, 0, Arena.RightWall));
    }

    [Fact]
    public void The_planned_enemies_drop_items_and_the_result_lists_them()
    {
        using var game = new GameDriver();
        var level = game.StartBattle(7);
        // Drops are planned at random, so the battle is started again, up to 50 times, until two
        // are planned.
        Bounded.Until(
            () => level.ListEnemyDropItem.Count(place => place > 0) >= 2,
            () => level = game.StartBattle(7),
            most: 50
        );
        // Zero means no drop, and two drops planned for one enemy count once: 3, 3, 5, 0 gives 2.
        var planned = level.ListEnemyDropItem.Where(place => place > 0).Distinct().Count();

        game.WinBattle();
        game.Play(0.6f);

        Assert.Equal(planned, InventoryData.ItemDropsInGamePlay.Count);
        Assert.Equal(
            InventoryData.ItemDropsInGamePlay.Select(ItemManager.GetSpriteItem),
            game.Live<ItemDropShow>().Select(tile => tile.spriteItem.Sprite)
        );
    }
}
