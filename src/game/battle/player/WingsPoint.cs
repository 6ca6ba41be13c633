namespace Tarrowfell.Battle;

/// <summary>Marks the node of a character template whose children are the wing mounts, one a model.</summary>
public sealed class WingsPoint : Component;
