namespace Tarrowfell.Ads;

/// <summary>The answers of the facade's frequency tests.</summary>
public static class AdGate
{
    public const int NoneLeftToday = -1;
    public const int NotStarted = 0;
    public const int Allowed = 1;
    public const int TooSoon = 2;
}
