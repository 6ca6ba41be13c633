namespace Tarrowfell.Driver;

/// <summary>
/// Skips the battles and menus of a <see cref="CampaignPlayer"/>: takes what each level would pay and drop, wears the
/// best and spends all gold on upgrades and levels. It never merges or sells, so it ends up a little weaker.
/// </summary>
public sealed class PlainPlayer
{
    // Far more upgrades than the gold of one stage buys.
    private const int MostPurchases = 10_000;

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
                ItemManager.AddToBag(
                    slot,
                    model,
                    Array.FindIndex(levels.GradeThresholds, top => gradeRoll <= top)
                );
            }
            Dress();
            Spend();
        }
        Hero.SetInfoPlayer();
    }

    private void Dress()
    {
        foreach (var item in GearSense.BestOutfit().Where(item => item.isUse == 0))
        {
            if (Hero.Equipped(item.typeOfItem) is { } worn)
            {
                gold += worn.UpgradeRefund;
                InventoryData.Discard(worn);
            }
            item.Worn();
        }
        foreach (var spare in GearSense.Spares.Where(GearSense.IsOutgrown).ToList())
            InventoryData.Discard(spare);
    }

    private void Spend() => Bounded.While(BuyNext, MostPurchases);

    private bool BuyNext()
    {
        if (GearSense.NextPurchase() is not var (item, price) || price > gold)
            return false;
        gold -= price;
        if (item is not null)
            item.UpgradeTo(item.Information.levelUpgrade + 1);
        else
            Hero.LvPlayer++;
        return true;
    }
}
