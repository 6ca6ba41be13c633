using System.Globalization;

namespace Tarrowfell.Meta;

/// <summary>The rows of the shop's free tab.</summary>
public sealed class FreeShopData
{
    /// <summary>The names are part of the save's keys.</summary>
    public enum FreeItemType
    {
        None = -1,
        Gem,
        ChestBlue,
        ChestViolet,
        EquipmentViolet,
        EquipmentOrange,
        SpinTicket,
        Wing,
    }

    public FreeData[] allFreeData { get; } = Assets.Table<FreeData[]>("free-shop");

    /// <summary>Whether a claim waits that needs no ad.</summary>
    public bool HasFreeItem() => allFreeData.Any(row => row.IsFreeNow);

    /// <summary>One row of the table "free-shop", with its saved counters.</summary>
    public sealed class FreeData
    {
        public required FreeItemType type;

        /// <summary>Not consulted: claims may follow one another at once.</summary>
        public int spaceTime;

        /// <summary>The rewarded ads that one claim takes.</summary>
        public int price = 1;
        public required int maxInDay;

        /// <summary>0 for no limit. A row with a limit never has its day's count reset.</summary>
        public int maxAllTime;
        public bool freeFirstTimeInDay;

        /// <summary>A text key.</summary>
        public required string desc;

        /// <summary>The least share of its amount that a reward comes with. It must be 1 for gear.</summary>
        public float rangeRate = 1;

        /// <summary>The chest kinds have none.</summary>
        public RewardItem[] reward = [];
        public required Sprite icon;
        public bool showHand;

        /// <summary>The ads watched toward the next claim.</summary>
        public int adsAmount
        {
            get => Count("ads_free_amount_");
            set => SetCount("ads_free_amount_", value);
        }

        /// <summary>The claims of the day.</summary>
        public int adsGetInDayAmount
        {
            get => Count("ads_get_in_day_amount_");
            set => SetCount("ads_get_in_day_amount_", value);
        }

        /// <summary>The claims ever.</summary>
        public int adsGetAmount
        {
            get => Count("ads_get_amount_");
            set => SetCount("ads_get_amount_", value);
        }

        /// <summary>The last claim, in Unix milliseconds.</summary>
        public long lastGetTime
        {
            get =>
                long.Parse(
                    PrefsBase.Instance.getString($"ads_amount_{type}", "0"),
                    CultureInfo.InvariantCulture
                );
            set =>
                PrefsBase.Instance.setString(
                    $"ads_amount_{type}",
                    value.ToString(CultureInfo.InvariantCulture)
                );
        }

        public bool IsFreeNow => freeFirstTimeInDay && adsGetInDayAmount == 0;

        public bool HasClaimsToday => adsGetInDayAmount < maxInDay;

        public bool IsUsedUp => maxAllTime > 0 && adsGetAmount >= maxAllTime;

        private int Count(string prefix) => PrefsBase.Instance.getInt(prefix + type, 0);

        private void SetCount(string prefix, int value) => PrefsBase.Instance.setInt(prefix + type, value);
    }
}
