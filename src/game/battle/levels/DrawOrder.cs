namespace Tarrowfell.Battle;

/// <summary>Where each band of the battle's drawing order starts; higher is in front.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;
    public const int Ground = -200;
    public const int AdBoards = -150;
    public const int Shadows = -100;
    public const int Bosses = 0;
    public const int Enemies = 100;
    public const int Hero = 200;
    public const int Drops = 300;
    public const int Effects = 400;
    public const int Foreground = 500;
    public const int HealthBars = 600;
    public const int Numbers = 700;
}
