namespace Tarrowfell.Meta;

public enum BattlePassType
{
    HeroPass,
}

public enum BattlePassState
{
    None,
    Preview,
    Running,

    /// <summary>The season is over, but its rewards can still be claimed.</summary>
    End,
}

/// <summary>One season of a pass. Times are Unix seconds; the name and the description are keys of the language tables.</summary>
public sealed record BattlePassData(
    BattlePassType battleType,
    long showTime,
    long delayTime,
    long activeTime,
    long receiveTime,
    string description,
    string name,
    BattlePassStage[] battlePassStage
)
{
    public long startTime => showTime + delayTime;

    public long endTime => startTime + activeTime;

    public long hideTime => endTime + receiveTime;

    /// <summary>The number of the last complete stage, and 1 before any is.</summary>
    public int currentPass => battlePassStage.LastOrDefault(stage => stage.IsComplete())?.level ?? 1;

    public void Initialized()
    {
        foreach (var (index, stage) in battlePassStage.Index())
            (stage.level, stage.battleType) = (index + 1, battleType);
    }

    public BattlePassState GetPassState() => PhaseAt(SdkUtil.NowSeconds).State;

    /// <summary>Seconds until the state changes.</summary>
    public long GetRemainTime() => PhaseAt(SdkUtil.NowSeconds).Remaining;

    private (BattlePassState State, long Remaining) PhaseAt(long now)
    {
        if (now > hideTime || now < showTime)
            return (BattlePassState.None, 0);
        if (now >= endTime)
            return (BattlePassState.End, hideTime - now);
        return now < startTime
            ? (BattlePassState.Preview, startTime - now)
            : (BattlePassState.Running, endTime - now);
    }
}
