namespace Quorvane.Druvell.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    /// <summary>Detail for finding a fault, such as whole server replies; a host writes it only when asked to.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>Where the engine and the game report what happened; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Written?.Invoke(new LogEntry(LogLevel.Debug, message));

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, exception));

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
