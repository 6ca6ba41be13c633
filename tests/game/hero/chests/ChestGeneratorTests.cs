/*
 * Opens chests in bulk through ChestSO, without the shop, and checks the contents against each
 * kind's rules. Open unpacks each gift into an ItemCode, whose slot, model and grade the tests
 * then count. The guarantee of the epic chest depends on a count that outlives a restart, so the
 * order of openings matters there.
 */
namespace Tarrowfell.Tests.Hero;

public sealed class ChestGeneratorTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The percentages are shares of grades 0 to 4 with guaranteed items included. In the epic
    /// chest one item in ten is of grade 3, and the other 90% split 59:20:21, which gives 53, 18
    /// and 19.
    /// </summary>
    [Theory]
    [InlineData(RES_type.CHEST_COMMON, 1, 1, 2, 2, new[] { 70, 30, 0, 0, 0 })]
    [InlineData(RES_type.CHEST_EPIC, 1, 1, 3, 4, new[] { 53, 18, 19, 10, 0 })]
    [InlineData(RES_type.CHEST_SPECIAL, 10, 10, 4, 4, new[] { 26, 27, 37, 10, 0 })]
    [InlineData(RES_type.CHEST_SUPPER, 6, 6, 5, 4, new[] { 17, 17, 17, 17, 33 })]
    [InlineData(RES_type.CHEST_FREE_1, 1, 1, 2, 0, new[] { 33, 33, 33, 0, 0 })]
    [InlineData(RES_type.CHEST_FREE_2, 1, 2, 2, 1, new[] { 33, 33, 33, 0, 0 })]
    [InlineData(RES_type.CHEST_FREE_3, 1, 3, 4, 1, new[] { 50, 50, 0, 0, 0 })]
    public void Each_chest_keeps_to_its_rules_and_no_prize_vanishes(
        RES_type kind,
        int fewest,
        int most,
        int lastSlot,
        int topModel,
        int[] percents
    )
    {
        // So many chests make the extremes of slot and model sure to turn up in practice and keep
        // the shares within three points.
        var chests = Open(kind, 3000);
        var items = chests.SelectMany(chest => chest).ToList();

        Assert.Equal((fewest, most), (chests.Min(chest => chest.Length), chests.Max(chest => chest.Length)));
        Assert.Equal((lastSlot, topModel), (items.Max(item => item.Slot), items.Max(item => item.Model)));
        Assert.All(items.Distinct(), item => Assert.NotNull(item.Template));
        // Ten items cannot fit into slots 0 to 4 without a repeat, so the special chest must
        // repeat slots; the other kinds must not.
        Assert.Equal(
            kind == RES_type.CHEST_SPECIAL,
            chests.Exists(chest => chest.DistinctBy(item => item.Slot).Count() < chest.Length)
        );
        foreach (var (grade, percent) in percents.Index())
            Assert.Equal(
                percent,
                100.0 * items.Count(item => item.Grade == grade) / items.Count,
                tolerance: 3
            );
    }

    [Fact]
    public void Every_tenth_epic_chest_holds_an_epic_item_across_restarts()
    {
        // Seven and eighteen make 25 chests. Had the restart lost the count, the first epic item
        // would come at chest 17 and not at 10.
        var chests = Open(RES_type.CHEST_EPIC, 7);
        game.Restart();
        chests.AddRange(Open(RES_type.CHEST_EPIC, 18));

        Assert.Equal(
            [10, 20],
            chests.Index().Where(chest => chest.Item[0].Grade == 3).Select(chest => chest.Index + 1)
        );
    }

    [Fact]
    public void A_special_chest_holds_one_epic_item_anywhere()
    {
        // Single throws unless a chest holds exactly one item of grade 3. Over 200 chests its
        // place must take all ten positions.
        var places = Open(RES_type.CHEST_SPECIAL, 200)
            .Select(chest => chest.Index().Single(entry => entry.Item.Grade == 3).Index);

        Assert.Equal(10, places.Distinct().Count());
    }

    [Fact]
    public void What_is_not_a_chest_opens_to_nothing()
    {
        Assert.Null(ChestSO.GetGiftChest(RES_type.GOLD));
        Assert.Empty(ChestSO.GenItemInChest(RES_type.Item));
    }

    /// <summary>
    /// The spread opens the chests before the method returns, so none is opened only after a later
    /// restart.
    /// </summary>
    private static List<ItemCode[]> Open(RES_type kind, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                    ChestSO.GetGiftChest(kind)!.Select(gift => ItemCode.Unpack(gift.itemAmount)).ToArray()
                ),
        ];
}
