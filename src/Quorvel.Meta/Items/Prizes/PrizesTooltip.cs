using Quorvel.Shell.Widgets;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>Lists what a chest holds. Pin it where its tail should point; it is hidden until it is toggled.</summary>
public sealed class PrizesTooltip : Component
{
    private const int PrizesPerRow = 4;
    private const float PrizeSize = 132;

    private readonly Node _rows = Ui.Column(spacing: 28).Padded(new Insets(8, 10, 8, 18));
    private readonly Tooltip _tooltip;

    public PrizesTooltip(Tail tail = Tail.Down) => _tooltip = Node.AddChild(new Tooltip(_rows, tail));

    public void Init(IReadOnlyList<Prize> prizes)
    {
        _tooltip.Init(isBigTooltip: prizes.Count > PrizesPerRow);
        foreach (var row in _rows.Children)
            row.Inactive().Destroy();
        _rows.Containing(
            prizes
                .Chunk(PrizesPerRow)
                .Select(row => Ui.Row(spacing: 24, row.Select(prize => new PrizeView(prize, PrizeSize))))
        );
    }

    public void Toggle() => _tooltip.Toggle();
}
