namespace Tarrowfell.Services;

// PENDING: services
public static class SdkUtil
{
    public static long systemCurrentMiliseconds() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static string convertMoneyToString(long money) =>
        money switch
        {
            >= 1_000_000_000 => $"{money / 1_000_000_000}B",
            >= 1_000_000 => $"{money / 1_000_000}M",
            >= 10_000 => $"{money / 1000}K",
            _ => $"{money}",
        };

    public static bool isiPad() => Viewport.Current.Aspect < 1.65f;
}
