/*
 * Derives each lockable's state from the list of held locks: it is locked while some held lock
 * contains one of its tags. Locks enter through Hold and leave through UnlockInput, and both then
 * recompute the registered lockables, so overlapping locks need no counters. The constructor hooks
 * the static scene-unload event, so Dispose must run to detach the service.
 */
namespace Quorvel.Foundation.Input;

/// <summary>Keeps the lockables in step with the locks held, and lets no lock outlive a scene change.</summary>
internal sealed class InputLockService : IInputLockService, IInputLockServiceSubscription
{
    private readonly List<InputLock> _locks = [];
    private readonly HashSet<BaseInputLockable> _lockables = [];

    public InputLockService() => SceneLoader.Unloaded += ReleaseLeftovers;

    public InputLock? LockInput(params InputLockTag[] inputLockTags)
    {
        var inputLock = new InputLock(inputLockTags);
        // Only repeats within this call are refused; a tag that another lock already holds may be
        // held again.
        if (inputLockTags.Distinct().Count() == inputLockTags.Length)
            return Hold(inputLock);
        Log.Warning($"The lock [{inputLock.Guid}] is already locked");
        return null;
    }

    public void UnlockInput(InputLock? inputLock)
    {
        if (inputLock is null)
        {
            Log.Warning("Tried to unlock input for a null inputLock.");
        }
        else if (_locks.Remove(inputLock))
        {
            Log.Info($"Unlocked [{inputLock}]");
            UpdateLockables();
        }
        else
        {
            Log.Warning($"You are trying to unlock [{inputLock}] but no such input lock exists");
        }
    }

    public bool IsTagLocked(InputLockTag tag)
    {
        if (!Enum.IsDefined(tag))
            Log.Error($"IsTagLocked {tag} is out of bounds");
        foreach (var inputLock in _locks)
            if (inputLock.InputLockTags.Contains(tag))
                return true;
        return false;
    }

    public InputLock LockAllInputs() => LockAllExcept();

    public InputLock LockAllExcept(params InputLockTag[] inputLockTagsExcept) =>
        Hold(new InputLock(Enum.GetValues<InputLockTag>().Except(inputLockTagsExcept)));

    /// <summary>
    /// The finally block releases the lock even when the task fails or is cancelled, and the
    /// exception still reaches the caller. If a scene unload released the lock first, the second
    /// release only logs a warning.
    /// </summary>
    public async Task LockAllWhile(Task task)
    {
        var inputLock = LockAllInputs();
        try
        {
            await task;
        }
        finally
        {
            UnlockInput(inputLock);
        }
    }

    public void SubscribeLockable(BaseInputLockable inputLockable)
    {
        _lockables.Add(inputLockable);
        Update(inputLockable);
    }

    public void UnsubscribeLockable(BaseInputLockable inputLockable) => _lockables.Remove(inputLockable);

    public void Dispose() => SceneLoader.Unloaded -= ReleaseLeftovers;

    private InputLock Hold(InputLock inputLock)
    {
        _locks.Add(inputLock);
        UpdateLockables();
        Log.Trace($"Locked [{inputLock}]");
        return inputLock;
    }

    private void UpdateLockables()
    {
        // Iterates a copy, since a lockable's own lock or unlock code may register or remove
        // lockables meanwhile.
        foreach (var lockable in _lockables.ToArray())
            Update(lockable);
    }

    private void Update(BaseInputLockable lockable) => lockable.SetLocked(lockable.Tags.Any(IsTagLocked));

    private void ReleaseLeftovers(Scene scene)
    {
        if (_locks.Count == 0)
            return;
        Log.Error($"Found [{_locks.Count}] input locks after [{scene.Name}] scene unloaded, unlocking all.");
        // UnlockInput removes from _locks, so looping over the list itself would throw.
        foreach (var inputLock in _locks.ToArray())
            UnlockInput(inputLock);
    }
}
