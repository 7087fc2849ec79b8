namespace Quorvel.Engine;

/// <summary>How grave a line is, the mildest first.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log, with the name of the object that it concerns.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string? Context = null);

/// <summary>An app's log. It keeps nothing: the console, the crash reporter and tests listen to it.</summary>
public sealed class AppLog
{
    public event Action<LogEntry>? Written;

    /// <summary>The mildest lines that the console shows.</summary>
    public LogType ConsoleLevel { get; set; } = LogType.Warning;

    public void Write(LogType type, string message, Node? context = null) =>
        Written?.Invoke(new LogEntry(type, message, context?.Name));

    /// <summary>Reports an exception that nobody caught. A cancellation is not a fault, and is left out.</summary>
    public void Report(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Write(LogType.Exception, exception.ToString());
    }

    /// <summary>Runs game code so that its failure is reported and the frame goes on.</summary>
    internal void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Guard(Action? action)
    {
        if (action is not null)
            Guard(static call => call(), action);
    }
}
