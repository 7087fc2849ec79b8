using System.Text.Json;
using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Storage;

namespace Quorvel.Platform;

/// <summary>A service's answer to a request that yields nothing.</summary>
/// <param name="Error">Why the request failed; null when it succeeded.</param>
public readonly record struct Reply(string? Error);

/// <summary>A service's answer: a value, or why there is none.</summary>
public readonly record struct Reply<T>(T? Value, string? Error)
    where T : class;

/// <summary>What the local services share: they answer on a later frame, always answer, and never throw.</summary>
public abstract class LocalService
{
    /// <summary>While this is set, every request fails with it.</summary>
    public string? Fault { get; set; }

    /// <summary>Writes an info line.</summary>
    protected static void Note(string message)
    {
        App.Current.Log.Write(LogType.Log, message);
        App.Find<ICrashReporter>()?.Log(LogType.Log, message);
    }

    protected static bool IsFileFault(Exception exception) =>
        exception.IsFileFailure || exception is InvalidDataException or JsonException;

    protected async Task<Reply> Answer(Action? work = null)
    {
        await Wait.Frame();
        return new Reply(Attempt(work));
    }

    protected async Task<Reply<T>> AnswerWith<T>(Func<T?> work)
        where T : class
    {
        T? value = null;
        var reply = await Answer(() => value = work());
        return new Reply<T>(value, reply.Error);
    }

    /// <summary>Does the work now, and gives the reason if it could not be done.</summary>
    protected string? Attempt(Action? work)
    {
        if (Fault is not null)
            return Fault;
        try
        {
            work?.Invoke();
            return null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return exception.Message;
        }
    }
}
