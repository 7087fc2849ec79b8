namespace Quorvel.Shell.Popups;

/// <summary>
/// Lets Escape close a panel that is no popup, as the panel's own close button does: while its node is active and
/// takes input, Escape calls <paramref name="close"/> in place of asking about leaving.
/// </summary>
public sealed class ClosedByEscape(Action close) : Component
{
    internal bool IsOpen => IsActiveAndEnabled && Node.TakesInput;

    internal void Close() => close();
}
