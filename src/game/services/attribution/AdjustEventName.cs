namespace Tarrowfell.Services;

/// <summary>The events that the game reports to <see cref="AdjustHelper"/>.</summary>
public enum AdjustEventName
{
    AdsFull,
    AdsGift,
    AdsTotal,
    Inapp,
    LevelFail,
    LevelPass,
    ResGet,
    ResSpend,
    Retention,
    LevelPlay,
}
