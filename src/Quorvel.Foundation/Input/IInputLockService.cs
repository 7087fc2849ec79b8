namespace Quorvel.Foundation.Input;

/// <summary>Locks input by tag. A tag stays locked until every lock that holds it is released.</summary>
public interface IInputLockService : IDisposable
{
    /// <summary>A new lock; none, with a warning, when a tag is repeated.</summary>
    InputLock? LockInput(params InputLockTag[] inputLockTags);

    void UnlockInput(InputLock? inputLock);

    bool IsTagLocked(InputLockTag tag);

    InputLock LockAllInputs();

    InputLock LockAllExcept(params InputLockTag[] inputLockTagsExcept);

    /// <summary>Holds every tag until a task ends, however it ends.</summary>
    Task LockAllWhile(Task task);
}

/// <summary>The side of the lock service that lockable components see.</summary>
public interface IInputLockServiceSubscription
{
    /// <summary>Registers a lockable, and locks it at once if one of its tags is held.</summary>
    void SubscribeLockable(BaseInputLockable inputLockable);

    void UnsubscribeLockable(BaseInputLockable inputLockable);
}
