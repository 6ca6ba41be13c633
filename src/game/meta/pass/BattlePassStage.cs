namespace Tarrowfell.Meta;

/// <summary>One step of a pass, with a reward on the free track and one on the premium track.</summary>
public sealed record BattlePassStage(int require, RewardItem[] baseReward, RewardItem[] premiumReward)
{
    /// <summary>Counted from 1; given by the season, as is the kind.</summary>
    public int level;
    public BattlePassType battleType;

    public RewardItem[] Rewards(bool isPremium) => isPremium ? premiumReward : baseReward;

    public bool IsComplete() => BattlePassManager.Instance.GetBattlePassProgress(battleType) >= require;

    /// <summary>True while the reward is NOT yet claimed.</summary>
    public bool IsClaim(bool isPremium) => Prefs.GetInt(ClaimKey(isPremium), 1) == 1;

    public bool IsLocked(bool isPremium) => isPremium && !BattlePassManager.Instance.IsActive(battleType);

    public bool CanClaim(bool isPremium) => IsComplete() && IsClaim(isPremium) && !IsLocked(isPremium);

    public void Claim(bool isPremium) => Prefs.SetInt(ClaimKey(isPremium), 0);

    private string ClaimKey(bool isPremium) =>
        $"battle_pass_{(isPremium ? "premium_" : "")}{battleType}_claim_{level}";
}
