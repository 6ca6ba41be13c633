/*
 * Gives out a chapter's star chests, up to three, one after another. The number claimed is kept in
 * Prefs for each chapter and sets the next chest's price, so ShowChest and ClaimChest both work
 * from it and from the chapter's stars.
 */
namespace Tarrowfell.Meta;

public sealed partial class SelectMapUI
{
    public const int StarRequireChest = 8;
    public const int MaxClaimChest = 3;

    /// <summary>
    /// The chapter's index, counted from 0, is appended; a changed key would lose sight of the
    /// claims already stored.
    /// </summary>
    private const string chapterChestClaimKey = "chapter_chest_claim_key_";

    public required Button btChest;

    /// <summary>The glow of a chest that can be taken.</summary>
    public required Widget lightChest;
    public required Label starChestTxt;
    public required Image starChestBar;

    private int ChestsClaimed
    {
        get => Prefs.GetInt(chapterChestClaimKey + curChapIdx);
        set => Prefs.SetInt(chapterChestClaimKey + curChapIdx, value);
    }

    /// <summary>
    /// The total for the next chest, not an extra cost: 8, 16, then 24. Stars are not spent.
    /// </summary>
    private int StarsNeeded => (ChestsClaimed + 1) * StarRequireChest;

    /// <summary>Gold, crystals, and now and then a plain item or two for different slots.</summary>
    public static List<RewardItem> GetChestReward()
    {
        List<RewardItem> rewards = [];
        ChestSO.AddRw(ref rewards, new RewardItem(RES_type.GOLD, Rng.Between(1000, 2999)));
        ChestSO.AddRw(ref rewards, new RewardItem(RES_type.CRYSTAL, Rng.Between(15, 49)));
        var items = ChestSO.GetIntWithRate([0, 1, 2], [90, 15, 8]);
        List<int> slots = [ItemSlot.Weapon, ItemSlot.Head, ItemSlot.Armor];
        // Shuffling and then taking the first few gives random slots without repeats.
        ChestSO.Shuffle(slots);
        foreach (var slot in slots.Take(items))
            ChestSO.AddRw(ref rewards, new ItemCode(1, slot, Model: Rng.Index(3), Grade: 0).ToReward());
        return rewards;
    }

    private void ShowChest()
    {
        var stars = Chapter.StarsOf(curChapIdx);
        btChest.SetActive(ChestsClaimed < MaxClaimChest);
        lightChest.SetActive(stars >= StarsNeeded);
        starChestTxt.SetValue($"{stars}/{StarsNeeded}");
        starChestBar.FillAmount = (float)stars / StarsNeeded;
    }

    private void ClaimChest()
    {
        if (ChestsClaimed >= MaxClaimChest || Chapter.StarsOf(curChapIdx) < StarsNeeded)
            return;
        ChestOpenUI.Grant(GetChestReward(), RES_type.CHEST_COMMON);
        // Raises the price, so the chest must be redrawn after it.
        ChestsClaimed++;
        ShowChest();
    }
}
