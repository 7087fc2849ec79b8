using Quorvel.Level.Interface;

namespace Quorvel.Level.Popups;

/// <summary>A level's targets in a row, as a popup shows them.</summary>
internal sealed class TargetsDisplay : Component
{
    private const float TargetSize = 160;

    private readonly Node _targetsContainer = Ui.Row(spacing: 28).With(new ShrinkToFit());

    public TargetsDisplay() => Node.Sized(height: TargetSize + 20).Containing(_targetsContainer);

    /// <param name="showCompletionIndicator">Whether each is ticked or crossed, as it was reached or missed.</param>
    public void Init(IReadOnlyList<Target> targets, bool showCompletionIndicator)
    {
        TargetView.Generate(
            () => new TargetView(TargetSize),
            _targetsContainer,
            targets,
            showAmount: !showCompletionIndicator,
            showCompletionIndicator,
            showCompletionIndicator
        );
        foreach (var (index, view) in _targetsContainer.Children.Index())
            view.Appearing(delay: 0.15f + index * 0.08f);
    }
}
