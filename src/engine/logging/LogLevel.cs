namespace Tarrowfell.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing handled: always a defect.</summary>
    Exception,
}
