namespace Tarrowfell.Battle;

/// <summary>A heavy weapon with no special skills.</summary>
public sealed class AxeAttack : BaseAttack;
