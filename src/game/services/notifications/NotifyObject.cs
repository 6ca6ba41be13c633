namespace Tarrowfell.Services;

/// <summary>The schedule of local notifications that ships with the game.</summary>
public sealed class NotifyObject
{
    /// <summary>Raise this to have a changed schedule handed to the plugin again.</summary>
    public int ver { get; set; }
    public List<NotiData>? data { get; set; }

    /// <summary>The JSON array that the plugin takes; empty text when there is nothing to schedule.</summary>
    public string data2String() => data is { Count: > 0 } ? JsonText.Of(data) : "";

    /// <summary>The notifications by their time of day, as "09:05"; the first of a time wins.</summary>
    public Dictionary<string, NotiData> getGroupNoti()
    {
        var byTime = new Dictionary<string, NotiData>();
        foreach (var notification in data ?? [])
            byTime.TryAdd($"{notification.hour:d2}:{notification.minus:d2}", notification);
        return byTime;
    }
}
