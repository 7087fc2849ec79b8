using Quorvel.Shell.Widgets;

namespace Quorvel.Shell.Scenes;

/// <summary>Covers the display, and swallows its clicks, while one scene replaces another.</summary>
public abstract class AbstractLoadingScreen : Component
{
    protected AbstractLoadingScreen(float minWaitingTime)
    {
        MinWaitingTime = minWaitingTime;
        Canvas = Node.AddChild(Ui.BackdropCanvas(SortingLayers.Loading).With(new BoardShield()).Blocking().Inactive());
    }

    /// <summary>The least seconds from the start of a switch to the load of the new scene.</summary>
    public float MinWaitingTime { get; }

    public bool IsShown => Canvas.Active;

    protected Node Canvas { get; }

    public abstract Task ShowAsync(bool isFadeIn);

    protected static Node LoadingCaption() =>
        Ui.Row(spacing: 24, Ui.Spinner(84), Ui.Text("Loading...", TextStyle.Number).Wavy())
            .Docked(Anchor.Bottom, y: 76);
}
