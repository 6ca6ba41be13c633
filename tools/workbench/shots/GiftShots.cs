/*
 * Shows the reward popup with one gift and with many, and the daily gift on each of seven days.
 */
namespace Tarrowfell.Workbench;

/// <summary>The reward popup and the seven-day gift.</summary>
internal static class GiftShots
{
    [Shot("reward-one")]
    private static void OneReward(GameDriver game) =>
        Grant(game, offersDouble: true, new RewardItem(RES_type.GOLD, 2000));

    /// <summary>
    /// The last number of the item codes wraps at five, so slots 0 to 4 get 0 to 4 and slot 5 gets
    /// 0 again.
    /// </summary>
    [Shot("reward-many")]
    private static void ManyRewards(GameDriver game) =>
        Grant(
            game,
            offersDouble: false,
            [
                new(RES_type.GOLD, 120_000),
                new(RES_type.CRYSTAL, 250),
                new(RES_type.CHEST_EPIC, 5),
                new(RES_type.Character_3, 1),
                .. Enumerable
                    .Range(0, ItemSlot.Count)
                    .Select(slot => new ItemCode(1, slot, 2, slot % 5).ToReward()),
            ]
        );

    /// <summary>
    /// With 0 days before, the login total is 1, the first day. The gift is marked unclaimed before
    /// the view opens, so the view starts with it still to take.
    /// </summary>
    [Shot("daily-gift", Count = 7)]
    private static void DailyGift(GameDriver game, int daysBefore)
    {
        game.AsCollector();
        (DailyManager.totalDayLogin, DailyManager.isDailyGiftClaim) = (daysBefore + 1, false);
        game.Open<UIDailyGift>();
    }

    private static void Grant(GameDriver game, bool offersDouble, params RewardItem[] gifts)
    {
        game.AsCollector();
        ItemManager.Instance.ReceiveGift(true, offersDouble, "shot", null, gifts);
        game.Play(1);
    }
}
