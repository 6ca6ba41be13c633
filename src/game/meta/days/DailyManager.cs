namespace Tarrowfell.Meta;

// PENDING: quests
public static class DailyManager
{
    public static int totalDayLogin { get; set; }

    public static bool isDailyGiftClaim { get; set; }
}
