namespace Tarrowfell.Driver;

/// <summary>How a campaign level went. All but the tries is of the last try, with the wallet as it was before it.</summary>
/// <param name="LowestHealth">The least share of its health that the hero had, from 0 to 1.</param>
public sealed record LevelRecord(
    int Level,
    int Tries,
    bool IsWon,
    float Seconds,
    float LowestHealth,
    int HeroLevel,
    int Power,
    int Gold,
    int Crystals
)
{
    public bool HasBoss => Level % LevelManager.RangeBoss == 0;
}
