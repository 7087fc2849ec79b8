namespace Quorvel.Shell.Widgets;

/// <summary>Keeps input from the board while it is active.</summary>
public sealed class BoardShield : Component
{
    protected override void OnEnabled() => InputController.BlockWorldSpaceInput(this);

    protected override void OnDisabled() => InputController.UnblockWorldSpaceInput(this);
}
