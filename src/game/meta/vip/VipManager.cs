/*
 * Turns purchases into VIP points and levels, and remembers which levels' rewards were taken. The
 * properties read and write PrefsBase directly, while data supplies the thresholds. Rows count
 * from 0 and levels from 1, so the reward of level n is in row n - 1.
 */
namespace Tarrowfell.Meta;

/// <summary>The VIP level, the points gathered toward the next, and which levels' rewards have been received.</summary>
public sealed class VipManager
{
    private const string ReceivedKey = "key_receive_first_unlock_vip";
    private const float PriceStep = 3;
    private const int PointsPerStep = 250;

    public DataVip[] data = Assets.Table<DataVip[]>("vip");

    public static VipManager Instance => PerRun.State<VipManager>();

    public int levelVip
    {
        get => PrefsBase.Instance.getInt("level_vip", 0);
        set => PrefsBase.Instance.setInt("level_vip", value);
    }

    public int vipPoint
    {
        get => PrefsBase.Instance.getInt("vip_point", 0);
        set => PrefsBase.Instance.setInt("vip_point", value);
    }

    public bool IsAtTop => levelVip >= data.Length;

    /// <summary>The row being worked toward; the last one at the top level.</summary>
    public int CurrentRow => Math.Clamp(levelVip, 0, data.Length - 1);

    public int RequiredPoints => data[CurrentRow].requirePoint;

    public void AddPointVip(float price)
    {
        // Only whole steps count: a price of 10 holds 3 steps and gives 750 points, and 2.99 gives
        // none.
        var points = vipPoint + (int)(price / PriceStep) * PointsPerStep;
        // RequiredPoints follows levelVip, so the subtraction must come before the step up. With
        // 750 points and rows that need 300 and 600, level 0 becomes 1 and 450 points stay.
        for (; !IsAtTop && points >= RequiredPoints; levelVip++)
            points -= RequiredPoints;
        // At the top level nothing is subtracted, so this holds the surplus at the last row's
        // requirement.
        vipPoint = Math.Clamp(points, 0, RequiredPoints);
    }

    public bool IsReceiveFirstUnlockVip(int vipLevel) =>
        PrefsBase.Instance.getInt(ReceivedKey + vipLevel, 0) == 1;

    public void ReceiveFirstVip(int vipLevel) => PrefsBase.Instance.setInt(ReceivedKey + vipLevel, 1);

    public bool CanClaim(int vipLevel) => levelVip >= vipLevel && !IsReceiveFirstUnlockVip(vipLevel);

    public bool HasRewardWaiting() => Enumerable.Range(1, data.Length).Any(CanClaim);
}
