namespace Tarrowfell.Engine;

/// <summary>A run's log. Thread-safe as long as its sink is.</summary>
public sealed class LogBook(Action<LogLevel, string>? sink)
{
    public LogLevel MinimumLevel { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel)
            sink?.Invoke(level, message);
    }

    public void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls back; an exception is logged and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
