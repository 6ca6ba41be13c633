namespace Tarrowfell.Meta;

/// <summary>A count to reach and a reward for it: a daily quest, a weekly quest or one tier of an achievement.</summary>
public abstract class Quest
{
    public required int require;

    /// <summary>A designer's note, never shown.</summary>
    public string description = "";

    /// <summary>The text key of what to do; it takes <see cref="require"/>.</summary>
    public string descriptionId = "";

    public abstract RewardItem[] Rewards { get; }

    public abstract Sprite? Picture { get; }

    public bool IsClaimable => IsComplete() && IsClaim();

    public abstract int Progress();

    public bool IsComplete() => Progress() >= require;

    /// <summary>True while the reward has <b>not</b> been taken.</summary>
    public abstract bool IsClaim();

    /// <summary>Notes that the reward was taken; granting it is up to the caller.</summary>
    public abstract void Claim();
}
