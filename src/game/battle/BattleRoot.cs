namespace Tarrowfell.Battle;

/// <summary>The parent of whatever flies free in a battle, so that nothing outlives it.</summary>
internal static class BattleRoot
{
    /// <summary>The battle's root; outside a battle, the world's.</summary>
    public static Node Node => GameManager.Instance.curGame ?? Scene.Game.Root;
}
