namespace Tarrowfell.Meta;

/// <summary>Row k of the VIP table: the points that lead from level k to k + 1, and what that level brings.</summary>
public sealed record DataVip(int requirePoint, VipBuff[] vipBuffs, RewardItem[] rewardFirstUnlock);

/// <summary>A perk of a VIP level. No kind of perk exists yet.</summary>
public sealed record VipBuff(VipBuffType buffType, VipBuffValueType buffValueType, int buffValue);

public enum VipBuffType
{
    None = -1,
}

public enum VipBuffValueType
{
    Rate,
    Value,
}
