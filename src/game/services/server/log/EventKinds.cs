namespace Tarrowfell.Services;

/// <summary>The kinds of server log event; a member's name is the path it is posted to.</summary>
public enum MyEventLog
{
    login,
    logLevel,
    logInApp,
    logResource,
    logSessionMode,
    logAd,
    logDie,
    AdsMaxConversionData,
}

/// <summary>What happened in a level, as the log server names it.</summary>
public enum LevelPassStatus
{
    Play,
    PlayBonus,
    PlayAgain,
    Skip,
    Win,
    Lose,
    EndBonus,
    Die,
    Skin,
}

/// <summary>The kind of ad that was shown, as the log server names it.</summary>
public enum AdsTypeLog
{
    Interstitial,
    Reward,
}

/// <summary>A level's difficulty, as the log server names it.</summary>
public enum TypeDif
{
    Easy,
    Normal,
    Hard,
}
