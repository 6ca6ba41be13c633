namespace Tarrowfell.Engine;

/// <summary>Writes to the current run's log.</summary>
public static class Log
{
    public static void Info(string message) => GameRun.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => GameRun.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => GameRun.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Reports a defect, which fails any test. An expected failure is a warning or an error.</summary>
    public static void Exception(Exception exception) => GameRun.Current.Log.Exception(exception);
}
