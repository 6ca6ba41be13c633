namespace Tarrowfell.Hero;

/// <summary>What a kind of chest may hold. The generator and the odds shown to the player both come from here.</summary>
/// <param name="MinItems">The fewest items.</param>
/// <param name="MaxItems">The most items.</param>
/// <param name="LastSlot">Slots run from the weapon to this one.</param>
/// <param name="TopModel">Models run from 0 to this one.</param>
/// <param name="GradeByRoll">The grade for each of some equally likely rolls.</param>
public sealed record ChestRules(int MinItems, int MaxItems, int LastSlot, int TopModel, int[] GradeByRoll)
{
    private static readonly Dictionary<RES_type, ChestRules> ByKind = new()
    {
        [RES_type.CHEST_COMMON] = new(1, 1, ItemSlot.Armor, 2, Percentile(roll => roll > 69 ? 1 : 0)),
        [RES_type.CHEST_EPIC] = new(1, 1, ItemSlot.Gloves, 4, Weighted(90, 40, 20))
        {
            Guarantee = ChestGuarantee.OnceACycle,
        },
        [RES_type.CHEST_SPECIAL] = new(10, 10, ItemSlot.Legs, 4, Weighted(80, 70, 40))
        {
            Guarantee = ChestGuarantee.OneItem,
            RepeatsSlots = true,
        },
        [RES_type.CHEST_SUPPER] = new(6, 6, ItemSlot.Wings, 4, [0, 1, 2, 3, 4, 4]),
        [RES_type.CHEST_FREE_1] = new(1, 1, ItemSlot.Armor, 0, [0, 1, 2]),
        [RES_type.CHEST_FREE_2] = new(1, 2, ItemSlot.Armor, 1, [0, 1, 2]),
        [RES_type.CHEST_FREE_3] = new(1, 3, ItemSlot.Legs, 1, [0, 1]),
    };

    public ChestGuarantee Guarantee { get; init; }

    public bool RepeatsSlots { get; init; }

    public static ChestRules? Of(RES_type kind) => ByKind.GetValueOrDefault(kind);

    /// <summary>The chance in percent that an item which is not guaranteed has the grade.</summary>
    public float ChanceOf(int grade) =>
        100f * GradeByRoll.Count(rolled => rolled == grade) / GradeByRoll.Length;

    private static int[] Percentile(Func<int, int> gradeOfRoll) =>
        [.. Enumerable.Range(0, 100).Select(gradeOfRoll)];

    private static int[] Weighted(params List<float> rates) =>
        Percentile(roll => ChestSO.IndexForRoll(rates, roll));
}
