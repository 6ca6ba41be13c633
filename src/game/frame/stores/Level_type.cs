namespace Tarrowfell.Frame;

public enum Level_type
{
    /// <summary>Counts every finished battle; it gates the ads.</summary>
    Common,

    /// <summary>The campaign level reached.</summary>
    Normal,
}
