namespace Tarrowfell.Meta;

/// <summary>What a daily quest counts. The names are part of the saved keys.</summary>
public enum DailyQuestType
{
    Login = 1,
    KillEnemy,
    Spin,
    UpgradeWeapon,
    OpenChest,
    WinLevel,
    CompleteOtherQuest,
}
