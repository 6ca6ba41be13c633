namespace Tarrowfell.Meta;

/// <summary>Rewards whose amounts are left to chance.</summary>
public static class RandomAmounts
{
    /// <summary>Copies of the rewards, each with from a share of its amount up to just below the whole.</summary>
    public static RewardItem[] Draw(IEnumerable<RewardItem> rewards, float rangeRate) =>
        [
            .. rewards.Select(reward =>
            {
                var drawn = reward.Copy();
                if (rangeRate < 1)
                    drawn.itemAmount = Rng.Between(
                        (int)(rangeRate * reward.itemAmount),
                        reward.itemAmount - 1
                    );
                return drawn;
            }),
        ];
}
