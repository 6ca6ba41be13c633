namespace Tarrowfell.Engine;

/// <summary>Something about the save that the player must be told.</summary>
public enum SaveProblem
{
    /// <summary>The save was unreadable and its backup was loaded.</summary>
    RestoredBackup,

    /// <summary>Neither the save nor its backup was readable.</summary>
    StartedAfresh,

    WriteFailed,
}
