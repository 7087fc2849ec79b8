namespace Quorvel.Foundation.Input;

/// <summary>Switches some input off for as long as any of its tags is held.</summary>
public abstract class BaseInputLockable(params InputLockTag[] tags) : Component
{
    public IReadOnlyList<InputLockTag> Tags { get; } = tags;
    public bool IsLocked { get; private set; }

    internal void SetLocked(bool isLocked)
    {
        if (isLocked == IsLocked)
            return;
        if (isLocked)
            LockInternal();
        else
            UnlockInternal();
        IsLocked = isLocked;
    }

    protected override void OnCreated() => InputController.LockServiceSubscription.SubscribeLockable(this);

    protected override void OnDestroyed() => InputController.LockServiceSubscription.UnsubscribeLockable(this);

    protected abstract void LockInternal();

    protected abstract void UnlockInternal();
}

/// <summary>Makes the canvas on its node deaf to the pointer while locked.</summary>
public sealed class RaycasterInputLocker(params InputLockTag[] tags) : BaseInputLockable(tags)
{
    private Raycaster Raycaster => Node.Get<Raycaster>() ?? Node.Add(new Raycaster());

    protected override void LockInternal() => Raycaster.Enabled = false;

    protected override void UnlockInternal() => Raycaster.Enabled = true;
}
