namespace Tarrowfell.Meta;

// PENDING: live
public sealed class BattlePassManager
{
    public static BattlePassManager Instance => PerRun.State<BattlePassManager>();

    public object? GetBattlePassData(BattlePassType type) => null;
}

public enum BattlePassType
{
    HeroPass,
}
