/*
 * Draws the contents of a chest from its ChestRules. GetGiftChest moves the saved epic counter
 * before anything is drawn, because Roll reads that counter to decide whether this chest carries
 * the guaranteed grade. GenItemInChest then turns each rolled slot, model and grade into a reward.
 * The shortcuts for single kinds go straight to GenItemInChest, so they leave the counter as it
 * is.
 */
namespace Tarrowfell.Hero;

/// <summary>Turns a chest into the items that it holds.</summary>
public sealed partial class ChestSO
{
    /// <summary>Every so many epic chests hold an item of <see cref="GuaranteedGrade"/>.</summary>
    public const int EpicCycle = 10;
    public const int GuaranteedGrade = 3;

    private const string EpicCounterKey = "count_opent_chest_epic";

    /// <summary>The epic chests left until the next guaranteed item.</summary>
    public static int countOpentChestEpic
    {
        get => PrefsBase.Instance.getInt(EpicCounterKey, EpicCycle);
        set => PrefsBase.Instance.setInt(EpicCounterKey, value);
    }

    /// <summary>Opens one chest, counting it if it is epic; null for a kind that is not a chest.</summary>
    public static List<RewardItem>? GetGiftChest(RES_type _typeChest)
    {
        if (ChestRules.Of(_typeChest) is null)
            return null;
        // From the default of 10, nine openings count down to 1 and the tenth wraps back to 10,
        // the value that Roll takes as the sign for a guaranteed item. Moving the counter after
        // the draw would shift which chest gets it.
        if (_typeChest == RES_type.CHEST_EPIC)
            countOpentChestEpic = countOpentChestEpic > 1 ? countOpentChestEpic - 1 : EpicCycle;
        return GenItemInChest(_typeChest);
    }

    public static List<RewardItem> GetGiftChestCommon() => GenItemInChest(RES_type.CHEST_COMMON);

    public static List<RewardItem> GetGiftChestEpic() => GenItemInChest(RES_type.CHEST_EPIC);

    public static List<RewardItem> GetGiftChestSpecial() => GenItemInChest(RES_type.CHEST_SPECIAL);

    public static List<RewardItem> GetGiftChestSupper() => GenItemInChest(RES_type.CHEST_SUPPER);

    public static List<RewardItem> GetGiftChestFree1() => GenItemInChest(RES_type.CHEST_FREE_1);

    public static List<RewardItem> GetGiftChestFree2() => GenItemInChest(RES_type.CHEST_FREE_2);

    public static List<RewardItem> GetGiftChestFree3() => GenItemInChest(RES_type.CHEST_FREE_3);

    /// <summary>
    /// A kind without rules gives an empty list here, where GetGiftChest gives null.
    /// </summary>
    public static List<RewardItem> GenItemInChest(RES_type typeChest)
    {
        List<RewardItem> rewards = [];
        if (ChestRules.Of(typeChest) is { } rules)
            foreach (var item in Roll(rules))
                AddRw(
                    ref rewards,
                    new ItemCode(1, item.typesItemDrop, item.levelItem, item.numbercolor).ToReward()
                );
        return rewards;
    }

    /// <summary>Rolls 0 to 99 and picks the last value whose rate is not below the roll, or else the first.</summary>
    public static int GetIntWithRate(List<int> listIntHasSortLowToUp, List<float> rateHasSortLowToUp) =>
        listIntHasSortLowToUp[IndexForRoll(rateHasSortLowToUp, Rng.Index(100))];

    public static void Shuffle<T>(List<T> rangeToRandom)
    {
        for (var i = 0; i < rangeToRandom.Count; i++)
        {
            var other = Rng.Index(rangeToRandom.Count);
            (rangeToRandom[i], rangeToRandom[other]) = (rangeToRandom[other], rangeToRandom[i]);
        }
    }

    /// <summary>
    /// Rewards with an amount of zero or less are dropped, so the list can end up shorter than the
    /// number of items rolled.
    /// </summary>
    public static void AddRw(ref List<RewardItem> list, RewardItem item)
    {
        if (item.itemAmount > 0)
            list.Add(item);
    }

    /// <summary>
    /// The rates must fall from first to last. With 90, 40, 20, rolls 0 to 20 give index 2, rolls
    /// 21 to 40 give 1 and the rest give 0; rolls above 90 match no rate, and the search's -1 is
    /// raised to 0.
    /// </summary>
    internal static int IndexForRoll(List<float> rates, int roll) =>
        Math.Max(0, rates.FindLastIndex(rate => roll <= rate));

    private static List<ItemInChest> Roll(ChestRules rules)
    {
        var count = Rng.Between(rules.MinItems, rules.MaxItems);
        var guaranteed =
            rules.Guarantee == ChestGuarantee.OneItem
            || (rules.Guarantee == ChestGuarantee.OnceACycle && countOpentChestEpic == EpicCycle);
        // Only the item at index 0 can take the guaranteed grade; the others roll theirs from the
        // rules.
        List<ItemInChest> items =
        [
            .. RollSlots(rules, count)
                .Select(
                    (slot, index) =>
                        new ItemInChest(
                            slot,
                            Rng.Between(0, rules.TopModel),
                            guaranteed && index == 0 ? GuaranteedGrade : Rng.Pick(rules.GradeByRoll)
                        )
                ),
        ];
        // Mixes the guaranteed item in, as it was built first.
        if (rules.Guarantee == ChestGuarantee.OneItem)
            Shuffle(items);
        return items;
    }

    private static IEnumerable<int> RollSlots(ChestRules rules, int count)
    {
        if (rules.RepeatsSlots)
            return Enumerable.Range(0, count).Select(_ => Rng.Between(0, rules.LastSlot));
        // Taking from a shuffled list of distinct slots keeps a slot from coming up twice. It can
        // supply at most LastSlot + 1 items.
        var slots = Enumerable.Range(0, rules.LastSlot + 1).ToList();
        Shuffle(slots);
        return slots.Take(count);
    }

    /// <summary>A slot, a model and a grade.</summary>
    public sealed record ItemInChest(int typesItemDrop, int levelItem, int numbercolor);
}
