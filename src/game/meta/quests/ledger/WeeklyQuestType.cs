namespace Tarrowfell.Meta;

/// <summary>What a weekly quest counts. The names are part of the saved keys.</summary>
public enum WeeklyQuestType
{
    UpgradeHero = 0,
    OpenChest = 1,
    KillEnemy = 2,
    UpgradeWeapon = 4,
    EarnGold = 5,
    WinLevel = 8,
    Spin = 14,
    CompleteOtherQuest = 15,
}
