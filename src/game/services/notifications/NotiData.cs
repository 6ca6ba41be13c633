namespace Tarrowfell.Services;

/// <summary>One local notification. The device plugin receives the members in this order.</summary>
public sealed class NotiData
{
    public int id { get; set; }
    public int hour { get; set; }

    /// <summary>The minute of the hour.</summary>
    public int minus { get; set; }

    /// <summary>A repetition rule that only the plugin interprets.</summary>
    public string repeat { get; set; } = "";
    public string titleNoti { get; set; } = "";
    public string msgNoti { get; set; } = "";
}
