namespace Cragrun.Engine;

/// <summary>The log. It keeps nothing itself; whoever wants the entries subscribes.</summary>
public sealed class RunLog
{
    public event Action<LogEntry>? Logged;

    public void Info(string message) => Logged?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Logged?.Invoke(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => Logged?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Records an exception that nothing expected.</summary>
    public void Exception(Exception cause) => Logged?.Invoke(new LogEntry(LogLevel.Exception, cause.Message, cause));

    /// <summary>Records what could not be done, and the exception that stopped it.</summary>
    public void Failure(string message, Exception cause) =>
        Logged?.Invoke(new LogEntry(LogLevel.Exception, message, cause));

    /// <summary>Calls into game code; whatever it throws is logged and the frame goes on.</summary>
    internal void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception cause)
        {
            Exception(cause);
        }
    }
}
