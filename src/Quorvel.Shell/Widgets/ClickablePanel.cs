namespace Quorvel.Shell.Widgets;

/// <summary>A panel over its whole parent that reports clicks. It is clear until its image is given an opacity.</summary>
public class ClickablePanel : Component, IClickHandler, IUpdate
{
    private readonly bool _allowWorldSpaceInput;

    /// <param name="allowWorldSpaceInput">Whether the board can be played through the panel.</param>
    public ClickablePanel(bool allowWorldSpaceInput = false)
    {
        _allowWorldSpaceInput = allowWorldSpaceInput;
        PanelImage = Ui.Dimmer(alpha: 0);
        // The dimming stops the pointer only while the panel is on.
        PanelImage.Node.BlocksPointer = false;
        Node.Stretched().Containing(PanelImage);
        if (!allowWorldSpaceInput)
            Node.Add(new BoardShield());
    }

    /// <summary>Whether a press anywhere counts as a click, even one on something above the panel.</summary>
    public bool ClickOnAnyInput { get; init; }

    public Image PanelImage { get; }
    public Action? OnClickedCallback { get; set; }

    public void OnPointerClick(Vector2 position)
    {
        if (!_allowWorldSpaceInput || !InputController.IsColliderTouched(position, out _))
            OnClicked();
    }

    public void Update()
    {
        if (ClickOnAnyInput && InputController.Phase == InputPhase.Began)
            OnClicked();
    }

    protected virtual void OnClicked() => OnClickedCallback?.Invoke();

    // A panel switched off lets taps through to what lies below it, over the sides as well as over the column.
    protected override void OnEnabled() => PanelImage.Node.BlocksPointer = true;

    protected override void OnDisabled() => PanelImage.Node.BlocksPointer = false;
}

/// <summary>A panel that goes away, with all that is on it, once it has reported a click.</summary>
public sealed class DismissiblePanel(bool allowWorldSpaceInput = false) : ClickablePanel(allowWorldSpaceInput)
{
    protected override void OnClicked()
    {
        base.OnClicked();
        Node.Active = false;
    }
}
