namespace Tarrowfell.Meta;

/// <summary>The saved points of one milestone bar, and which of its chests were taken.</summary>
/// <param name="pointsKey">Where the points are saved.</param>
/// <param name="claimPrefix">Followed by a chest's number, where its flag is saved.</param>
/// <param name="gifts">What each chest holds.</param>
/// <param name="first">The number of the first chest.</param>
public sealed class MilestoneTrack(
    string pointsKey,
    string claimPrefix,
    QuestManager.MilestoneGift[] gifts,
    int first = 1
)
{
    public const int PointsPerChest = 25;
    public const int Chests = 4;
    public const int FullBar = Chests * PointsPerChest;

    public int Points
    {
        get => PrefsBase.Instance.getInt(pointsKey, 0);
        set => PrefsBase.Instance.setInt(pointsKey, value);
    }

    public bool HasClaimable => Numbers.Any(IsClaimable);

    private IEnumerable<int> Numbers => Enumerable.Range(first, gifts.Length);

    public RewardItem[] RewardsOf(int chest) => gifts[chest - first].rewardItem;

    public bool IsReached(int chest) => chest * PointsPerChest <= Points;

    public bool IsUnclaimed(int chest) => PrefsBase.Instance.getInt(claimPrefix + chest, 0) == 0;

    public bool IsClaimable(int chest) => IsReached(chest) && IsUnclaimed(chest);

    public void SetClaimed(int chest) => PrefsBase.Instance.setInt(claimPrefix + chest, 1);

    public void Reset()
    {
        foreach (var chest in Numbers)
            PrefsBase.Instance.setInt(claimPrefix + chest, 0);
        Points = 0;
    }
}
