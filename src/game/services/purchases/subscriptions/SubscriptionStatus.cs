namespace Tarrowfell.Services;

/// <summary>Where a subscription stands. The numbers are stored.</summary>
public enum SubscriptionStatus
{
    None,

    /// <summary>Bought, and its first day not yet granted.</summary>
    Bought,
    Running,
}
