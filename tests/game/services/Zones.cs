namespace Tarrowfell.Tests.Services;

/// <summary>Time zones that do not depend on the machine's database.</summary>
internal static class Zones
{
    public static TimeZoneInfo Plus7 { get; } =
        TimeZoneInfo.CreateCustomTimeZone("UTC+7", TimeSpan.FromHours(7), null, null);
}
