namespace Tarrowfell.Battle;

/// <summary>A level's difficulty. Its number is also the stars that a win on it earns.</summary>
public enum ELevelDiff
{
    NONE,
    EASY,
    NORMAL,
    HARD,
}
