namespace Tarrowfell.Battle;

/// <summary>A weapon with no special skills.</summary>
public sealed class NormalAttack : BaseAttack;
