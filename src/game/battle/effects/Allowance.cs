namespace Tarrowfell.Battle;

/// <summary>Lets something happen <paramref name="burst"/> times at once, and from then on at a steady rate.</summary>
public sealed class Allowance(int burst, float perSecond)
{
    /// <summary>The game time at which all of the burst is available again.</summary>
    private double restoredAt;

    public bool IsSpent => (restoredAt - Time.Now) * perSecond > burst - 1 + 0.001;

    public bool TryUse()
    {
        if (IsSpent)
            return false;
        restoredAt = Math.Max(restoredAt, Time.Now) + 1 / perSecond;
        return true;
    }
}
