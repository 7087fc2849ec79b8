namespace Quorvel.Shell.Canvases;

/// <summary>The lobby's canvas. The elements that it is told of lie somewhere in its content.</summary>
public sealed class LobbyCanvas(Node content) : AbstractCanvas(content, InputLockTag.LobbyCanvas)
{
    public required Node ProgressBar { get; init; }
    public required Node DailyBonusButton { get; init; }

    public void ToggleProgressBarHighlight(bool highlight) => ToggleElementHighlight(ProgressBar, highlight);

    public void ToggleDailyBonusButtonHighlight(bool highlight) => ToggleElementHighlight(DailyBonusButton, highlight);
}
