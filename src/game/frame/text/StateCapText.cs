namespace Tarrowfell.Frame;

/// <summary>How a looked-up text is capitalised.</summary>
public enum StateCapText
{
    None,

    /// <summary>The first letter is raised, and the rest left as it is.</summary>
    FirstCap,

    /// <summary>The first letter is raised, and the rest lowered.</summary>
    FirstCapOnly,
    AllCap,
    AllLow,
}
