namespace Tarrowfell.Meta;

/// <summary>One row of the growth pack: a reward for reaching a campaign level.</summary>
public sealed record GrowthData(int level, RewardItem[] reward)
{
    public const string saveKey = "growth_data_claim";

    /// <summary>Its position, counted from 1.</summary>
    public int id;

    public bool CanClaim => GrowthPack.isActiveGrowthPack && IsComplete() && IsClaim();

    /// <summary>The rows of the table, numbered.</summary>
    public static GrowthData[] Rows() =>
        [.. Assets.Table<GrowthData[]>("growth-pack").Select((row, index) => row with { id = index + 1 })];

    /// <summary>True while the row is NOT yet claimed.</summary>
    public bool IsClaim() => Prefs.GetInt(saveKey + id, 1) == 1;

    public bool IsComplete() => GameRes.GetLevel(Level_type.Normal) >= level;

    public void Claim()
    {
        AudioController.Instance.PlayReceiveRewardFx();
        Prefs.SetInt(saveKey + id, 0);
    }
}
