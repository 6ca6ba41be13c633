namespace Tarrowfell.Battle;

// PENDING: battle
public sealed partial class LevelManager
{
    public void OnGameLose() { }

    public void OnTimeOut() { }
}
