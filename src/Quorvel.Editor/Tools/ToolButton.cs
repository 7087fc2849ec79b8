namespace Quorvel.Editor.Tools;

/// <summary>The toolbox's buttons. The randomizer is the brush with several colours picked.</summary>
internal enum ToolType
{
    Brush,
    Randomizer,
    Eraser,
}

/// <summary>A button of the toolbox, lit while it is the chosen one.</summary>
internal sealed class ToolButton : Component
{
    private readonly PushButton _button;

    public ToolButton(ToolType toolType, Picture icon)
    {
        ToolType = toolType;
        _button = Ui.SquareButton(icon, ButtonStyle.Secondary, () => Selected?.Invoke(this), size: 68)
            .Named($"{toolType}-tool");
        Node.With(new ColumnLayout()).Containing(_button);
    }

    public event Action<ToolButton>? Selected;

    public ToolType ToolType { get; }

    public bool IsSelected
    {
        set => _button.Ramp = value ? Ramps.Green : Ramps.Wood;
    }
}
