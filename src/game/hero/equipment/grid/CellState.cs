namespace Tarrowfell.Hero;

/// <summary>How an item cell looks; all but <see cref="Normal"/> are darkened.</summary>
public enum CellState
{
    Locked = -1,
    Normal,
    Chosen,

    /// <summary>Shows what belongs in a place that is still empty.</summary>
    Placeholder,
}
