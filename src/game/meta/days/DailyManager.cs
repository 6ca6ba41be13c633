namespace Tarrowfell.Meta;

// PENDING: quests
public static class DailyManager
{
    public static bool firstLogin { get; set; } = true;

    public static bool CheckNewDay() => false;

    public static int totalDayLogin { get; set; }

    public static bool isDailyGiftClaim { get; set; }
}
