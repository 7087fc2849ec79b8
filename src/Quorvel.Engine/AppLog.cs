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

/// <summary>
/// An app's log. It keeps no lines: the console, the crash reporter and tests listen to it. It only remembers which
/// faults it has told, so that one met at every frame, fetch or save is a single line a run.
/// </summary>
public sealed class AppLog
{
    private readonly HashSet<object> _told = [];

    public event Action<LogEntry>? Written;

    /// <summary>The mildest lines that the console shows.</summary>
    public LogType ConsoleLevel { get; set; } = LogType.Warning;

    public void Write(LogType type, string message, Node? context = null) =>
        Written?.Invoke(new LogEntry(type, message, context?.Name));

    /// <summary>
    /// Writes a line the first time that this app meets the fault, and nothing at later meetings. The fault is any value
    /// with equality, usually a tuple led by the name of what it concerns, so that faults of two kinds never meet.
    /// </summary>
    /// <returns>Whether the line was written.</returns>
    public bool WriteOnce(object fault, LogType type, string message)
    {
        if (!_told.Add(fault))
            return false;
        Write(type, message);
        return true;
    }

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
