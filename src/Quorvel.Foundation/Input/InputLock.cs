namespace Quorvel.Foundation.Input;

/// <summary>The groups of input that can be locked.</summary>
public enum InputLockTag
{
    LobbyCanvas,
    LobbySwipeListener,
    GameCanvas,
}

/// <summary>One holder's claim on some tags, to be handed back to <see cref="IInputLockService.UnlockInput"/>.</summary>
public sealed class InputLock
{
    internal InputLock(IEnumerable<InputLockTag> tags) => InputLockTags = [.. tags];

    public string Guid { get; } = Rng.Decoration.NextGuid().ToString();
    public IReadOnlyList<InputLockTag> InputLockTags { get; }

    public override string ToString() => $"InputLock: [{Guid}], Tags: [{string.Join(',', InputLockTags)}]";
}
