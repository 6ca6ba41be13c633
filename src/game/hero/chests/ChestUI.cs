namespace Tarrowfell.Hero;

/// <summary>The shop's chests. One opens from stock, for its price, or after enough rewarded ads.</summary>
public sealed class ChestUI : Component
{
    private static readonly RES_type[] KindBySlot =
    [
        RES_type.CHEST_COMMON,
        RES_type.CHEST_EPIC,
        RES_type.CHEST_SPECIAL,
        RES_type.CHEST_SUPPER,
        RES_type.CHEST_FREE_1,
        RES_type.CHEST_FREE_2,
        RES_type.CHEST_FREE_3,
    ];

    public required ChestItemData[] chestItemData;

    /// <summary>A cell for each entry of <see cref="chestItemData"/>.</summary>
    public required ChestItemUI[] allChestItem;

    /// <summary>The shop's chest slots. Their names are part of the save's keys.</summary>
    public enum EindexChest
    {
        common,
        rare,
        special,
        supreme,
        free_1,
        free_2,
        free_3,
    }

    /// <summary>The panel, which fills its parent.</summary>
    public static ChestUI Create()
    {
        ChestItemData[] chests =
        [
            .. Assets
                .Table<ChestItemData[]>("chests")
                .Select((chest, slot) => chest with { indexChest = slot }),
        ];
        ChestItemUI[] cells = [.. chests.Select(ChestItemUI.Create)];
        return Ui.Row(cells)
            .Gap(12)
            .Fill()
            .Named("Chests")
            .As(new ChestUI { chestItemData = chests, allChestItem = cells });
    }

    public static RES_type GettypeChest(int indexChest) =>
        indexChest >= 0 && indexChest < KindBySlot.Length ? KindBySlot[indexChest] : RES_type.CHEST_COMMON;

    /// <summary>The ads watched toward a slot's next opening.</summary>
    public int GetAdsFreeChest(int indexChest) => Prefs.GetInt(AdsKey(indexChest));

    public void SetAdsFreeChest(int indexChest, int value) => Prefs.SetInt(AdsKey(indexChest), value);

    /// <summary>Uses a chest from stock if there is one; otherwise takes an ad or the price.</summary>
    public void OpenChest(int indexChest, bool isAdsOnly)
    {
        var (kind, chest) = (GettypeChest(indexChest), chestItemData[indexChest]);
        if (GameRes.getRes(kind) >= 1)
        {
            GameRes.AddRes(kind, -1, "chest");
            Open(kind, "open_free");
        }
        else if (isAdsOnly || chest.priceType == RES_type.NONE)
            RewardedAd.Offer("chest", () => CountAd(indexChest));
        else if (GameRes.getRes(chest.priceType) >= chest.chestPrice)
        {
            GameRes.AddRes(chest.priceType, -chest.chestPrice, "chest");
            Open(kind, "open");
        }
    }

    public void OnOpenChest(RES_type _chest)
    {
        QuestManager.AddDailyQuestProgress(DailyQuestType.OpenChest, 1);
        QuestManager.AddWeeklyQuestProgress(WeeklyQuestType.OpenChest, 1);
        QuestManager.AddAchievementProgress(AchievementType.OpenChest, 1, true);
        OnShowChestOpenUI(ChestSO.GetGiftChest(_chest) ?? [], _chest);
    }

    public void OnShowChestOpenUI(IList<RewardItem> receive, RES_type chest) =>
        ChestOpenUI.Grant(receive, chest);

    public void UpdateUI()
    {
        foreach (var (slot, cell) in allChestItem.Index())
            cell.Initialized(this, chestItemData[slot], GettypeChest(slot), GetAdsFreeChest(slot));
    }

    protected override void OnEnable() => UpdateUI();

    private static string AdsKey(int indexChest) => $"count_ads_free_chest_{(EindexChest)indexChest}";

    private static string EventName(RES_type kind) => kind.ToString().ToLowerInvariant();

    private void CountAd(int indexChest)
    {
        var (kind, watched) = (GettypeChest(indexChest), GetAdsFreeChest(indexChest) + 1);
        var isEnough = watched >= chestItemData[indexChest].adsPrice;
        SetAdsFreeChest(indexChest, isEnough ? 0 : watched);
        if (isEnough)
            Open(kind, "open_ads");
        else
            UpdateUI();
        FIRhelper.logEvent($"free_gift_{EventName(kind)}");
    }

    private void Open(RES_type kind, string how)
    {
        OnOpenChest(kind);
        UpdateUI();
        FIRhelper.logEvent($"chest_{EventName(kind)}_{how}");
    }

    /// <summary>One slot of the shop, as the table "chests" gives it.</summary>
    /// <param name="nameKey">The text key of the chest's name.</param>
    /// <param name="priceType">What it is paid with; <see cref="RES_type.NONE"/> if it cannot be bought.</param>
    /// <param name="chestPrice">How much of that.</param>
    /// <param name="adsPrice">The rewarded ads that open one; 0 if ads do not.</param>
    public sealed record ChestItemData(string nameKey, RES_type priceType, int chestPrice, int adsPrice)
    {
        public int indexChest { get; init; }

        public string chestName => MutilLanguage.getStringWithKey(nameKey);

        public Sprite chestIcon => Views.IconOf(GettypeChest(indexChest));

        public Sprite? priceIcon => priceType == RES_type.NONE ? null : Views.IconOf(priceType);
    }
}
