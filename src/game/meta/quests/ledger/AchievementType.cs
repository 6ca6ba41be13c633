namespace Tarrowfell.Meta;

/// <summary>What an achievement counts. The names are part of the saved keys.</summary>
public enum AchievementType
{
    KillBoss = 0,
    OpenChest = 1,
    KillEnemy = 2,
    UpgradeWeapon = 4,
    EarnGold = 5,
    PassCampaign = 8,
    Login = 9,
    UpgradeHero = 10,
    DailyQuest = 11,
    Spin = 14,
}
