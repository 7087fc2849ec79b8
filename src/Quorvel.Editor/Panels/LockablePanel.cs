/*
 * Adds a lock to a folding panel's heading; while Locked is true the close button is disabled, so
 * the panel stays open.
 */
namespace Quorvel.Editor.Panels;

/// <summary>A folding panel that can be locked open.</summary>
internal sealed class LockablePanel : ExpandablePanel
{
    private readonly Image _lock = Ui.Icon(Icons.LockOpen, 40);

    /// <summary>
    /// The lock is appended, then takes the close button's sibling index, which puts it just before
    /// that button.
    /// </summary>
    public LockablePanel(string title, Node content, ExpandType expandType, Vector2 openSize)
        : base(title, content, expandType, openSize) =>
        Heading.AddChild(Ui.Clickable(_lock, LockButtonClicked).Named($"Lock{title}")).Node.SiblingIndex = CloseButton
            .Node
            .SiblingIndex;

    public bool Locked { get; private set; }

    private void LockButtonClicked()
    {
        Locked = !Locked;
        _lock.Picture = Locked ? Icons.Lock : Icons.LockOpen;
        CloseButton.Interactable = !Locked;
    }
}
