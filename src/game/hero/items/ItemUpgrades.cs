namespace Tarrowfell.Hero;

/// <summary>The rules of upgrading an item and of undoing it. Paying and saving are the caller's.</summary>
public static class ItemUpgrades
{
    private const int LevelsPerGrade = 5;

    private static readonly int[] StepPercentByGrade = [20, 10, 7, 5, 5];

    public static int MaxLevel(int grade) => (grade + 1) * LevelsPerGrade;

    extension(ItemController item)
    {
        public bool IsAtUpgradeCap => item.Information.levelUpgrade >= MaxLevel(item.Information.color);

        public bool CanAffordUpgrade => GameRes.getRes(RES_type.GOLD) >= item.Information.priceUpgrade;

        /// <summary>The share of its base statistics that each upgrade adds.</summary>
        public int UpgradePercent => StepPercentByGrade[item.Information.color];

        /// <summary>All the gold that its upgrades have cost.</summary>
        public int UpgradeRefund =>
            item.Information.coinCost
            * item.Information.levelUpgrade
            * (item.Information.levelUpgrade + 1)
            / 2;

        /// <summary>One more level, and the prices that go with it.</summary>
        public void RaiseUpgradeLevel()
        {
            var info = item.Information;
            info.levelUpgrade++;
            info.priceUpgrade = info.coinCost * (info.levelUpgrade + 1);
            info.priceSell += info.priceUpgrade / 2;
        }

        /// <summary>Adds a share of the base statistics, so that steps do not compound.</summary>
        public void AddUpgradeStats(int percent)
        {
            var info = item.Information;
            info.attack += item.currentATK * percent / 100;
            info.armor += item.currentarmor * percent / 100;
            info.hp += (int)(item.currentHP * percent / 100);
        }

        public void UpgradeTo(int level)
        {
            while (item.Information.levelUpgrade < level)
            {
                item.RaiseUpgradeLevel();
                item.AddUpgradeStats(item.UpgradePercent);
            }
        }

        /// <summary>Back to the catalogue's values; the id and the special bonus stay.</summary>
        public void RevertUpgrades(ItemController template)
        {
            var (info, fresh) = (item.Information, template.Information);
            (item.currentHP, item.currentATK, item.currentarmor) = (
                template.currentHP,
                template.currentATK,
                template.currentarmor
            );
            (info.hp, info.attack, info.armor, info.crit) = (fresh.hp, fresh.attack, fresh.armor, fresh.crit);
            (info.levelUpgrade, info.priceUpgrade, info.priceSell) = (0, info.coinCost, fresh.priceSell);
        }
    }
}
