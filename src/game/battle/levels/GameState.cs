namespace Tarrowfell.Battle;

/// <summary>The state of the battle.</summary>
public enum GameState
{
    MENU,
    PLAYING,
    PAUSE,
    GAMEOVER,
}
