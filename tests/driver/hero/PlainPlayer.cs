namespace Tarrowfell.Driver;

/// <summary>
/// Stands in for a player who wins each level once, wears the best drops, sells the rest and spends all gold on
/// upgrades and levels. It never crafts, opens a chest, claims a gift or watches an ad.
/// </summary>
public sealed class PlainPlayer
{
    private int stage;
    private int gold;

    private static InfoPlayerData Hero => InfoPlayerData.Instance;

    /// <summary>Takes what the levels before a stage pay, coins on the ground aside, and spends it.</summary>
    public void AdvanceTo(int nextStage)
    {
        var levels = LevelTable.Current;
        LevelChance[] models = [.. levels.ItemModels.Select(row => row.ToChances())];
        while (stage + 1 < nextStage)
        {
            gold += LevelManager.Instance.GetGoldWin(++stage + 1, (int)ELevelDiff.EASY);
            var drops = Rng.Index(100) <= levels.LevelDropChance ? Rng.Between(1, 3) : 0;
            for (; drops > 0; drops--)
            {
                var (slot, gradeRoll) = (Rng.Between(ItemSlot.Weapon, ItemSlot.Legs), Rng.Between(0f, 100f));
                var model = Math.Min(LevelChance.Roll(models, stage), slot == ItemSlot.Weapon ? 10 : 16);
                Consider(
                    ItemManager.AddToBag(
                        slot,
                        model,
                        Array.FindIndex(levels.GradeThresholds, top => gradeRoll <= top)
                    )!
                );
            }
            Spend();
        }
        Hero.SetInfoPlayer();
    }

    private static float Promise(ItemController item) =>
        (item.currentHP / 10 + 3 * item.currentATK)
        * (100 + item.UpgradePercent * ItemUpgrades.MaxLevel(item.Information.color));

    private void Consider(ItemController drop)
    {
        var worn = Hero.Equipped(drop.typeOfItem);
        var isBetter =
            drop.Information.levelWear <= Hero.LvPlayer && (worn is null || Promise(drop) > Promise(worn));
        if ((isBetter ? worn : drop) is { } spare)
        {
            var template = InventoryData.GetInfoItemByType(
                spare.typeOfItem,
                spare.levelID,
                spare.Information.color
            )!;
            gold += spare.UpgradeRefund + template.Information.priceSell;
            InventoryData.Discard(spare);
        }
        if (isBetter)
            drop.Worn();
    }

    // An upgrade comes first when it costs less than half of the next hero level.
    private void Spend()
    {
        while (true)
        {
            var item = InventoryData
                .ItemBags.Where(worn => !worn.IsAtUpgradeCap)
                .MinBy(worn => worn.Information.priceUpgrade);
            var levelPrice = Hero.LvPlayer < InfoPlayerData.MaxLevel ? Hero.LevelUpPrice : int.MaxValue;
            if (item?.Information.priceUpgrade >= levelPrice / 2)
                item = null;
            var price = item?.Information.priceUpgrade ?? levelPrice;
            if (price > gold)
                return;
            gold -= price;
            if (item is not null)
                item.UpgradeTo(item.Information.levelUpgrade + 1);
            else
                Hero.LvPlayer++;
        }
    }
}
