namespace Tarrowfell.Meta;

/// <summary>The stored values of <see cref="PrefsUtil.TutorialStep"/>, each named for what the player does next.</summary>
public static class TutorialSteps
{
    public const int Play = 0;
    public const int OpenEquipment = 1;
    public const int LevelUp = 2;
    public const int Equip = 3;
    public const int Upgrade = 4;

    /// <summary>Up to this step the menu leads to the equipment screen.</summary>
    public const int LastAmongGear = 5;

    /// <summary>The hand leads out of the equipment screen and into battle, until the second level is won.</summary>
    public const int WinAgain = 10;
    public const int Spin = 11;
    public const int Done = 12;

    /// <summary>What the hand says over the victory's Next, which leads to the spin a view later.</summary>
    public const string SpinAhead = "Tutorial_to_spin";

    /// <summary>The text key of what the hand says at a step.</summary>
    public static string HintOf(int step) =>
        step switch
        {
            Play => "Tutorial_play",
            OpenEquipment => "Tutorial_open_gear",
            LevelUp => "Tutorial_level_up",
            Equip => "Tutorial_equip",
            <= LastAmongGear => "Tutorial_upgrade",
            WinAgain => "Tutorial_onward",
            _ => "Tutorial_spin",
        };
}
