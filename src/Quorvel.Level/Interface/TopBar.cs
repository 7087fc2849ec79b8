/*
 * Lays out the targets panel on the left, the moves panel on the right and the mascot frame
 * between them, with a difficulty plate if the look has a title. The constructor builds the frames
 * around an empty row and an empty label; ShowTargets and ShowMoves fill them later. ShowTargets
 * returns the views by target, and the caller changes the counts through that map.
 */
using System.Globalization;
using Quorvel.Shell.Widgets;

namespace Quorvel.Level.Interface;

/// <summary>The targets, the chef and the moves, along the top of a level.</summary>
public sealed class TopBar : Component
{
    public const float TargetsWidth = 460;

    private const float MovesWidth = 260;
    private const float Height = 356;
    private const float Margin = 22;
    private const float PanelsDrop = 50;
    private const float PlateHeight = 64;
    private const float TargetSize = 114;
    private const float TargetsPanelScaleFactor = 1.2f;
    private const int MostEnlargedTargets = 2;

    private readonly Node _targetsParent = Ui.Row(spacing: 20).At(-2, 5);
    /// <summary>
    /// The text may be 260 - 60 = 200 wide, which keeps it clear of the panel's sides.
    /// </summary>
    private readonly Label _movesText = Ui.Text("", TextStyle.Number.Sized(116), MovesWidth - 60).At(0, 2);

    public TopBar(DifficultyLook look, int levelNumber, IHasNode mascot)
    {
        Look = look;
        // The alert works on the same label that ShowMoves writes to.
        RemainingMovesAlert = new RemainingMovesAlert(_movesText);
        TargetsPanel = new HudPanel(
            "Target",
            look.Ramp,
            TargetsWidth,
            _targetsParent.With(new ShrinkToFit(new Insets(16, 0)))
        );
        TargetsSlot = Ui.Box(TargetsWidth, HudPanel.Height, TargetsPanel).Docked(Anchor.TopLeft, Margin, -PanelsDrop);
        // The side panels differ in width, so the middle of the gap between them is off the bar's
        // centre by half the difference: (460 - 260) / 2 = 100 to the right. The equal margins
        // cancel out.
        MascotFrame = Ui.Box(
                288,
                324,
                mascot,
                Ui.Badge($"Level {levelNumber}", look.Ramp, PlateHeight).Pinned(Anchor.Bottom, y: 8)
            )
            .Named("MascotFrame")
            .Docked(Anchor.Top, (TargetsWidth - MovesWidth) / 2, -4);
        MovesPanel = new HudPanel("Moves", look.Ramp, MovesWidth, _movesText).Docked(
            Anchor.TopRight,
            -Margin,
            -PanelsDrop
        );

        Node.Docked(Anchor.Top)
            .Sized(Ui.ReferenceSize.X, Height)
            .Containing(TargetsSlot, MovesPanel, MascotFrame, DifficultyPlate(look));
    }

    public DifficultyLook Look { get; }

    /// <summary>The place of the targets' panel, which the coins' panel takes over.</summary>
    public Node TargetsSlot { get; }

    public HudPanel TargetsPanel { get; }
    public HudPanel MovesPanel { get; }
    public Node MascotFrame { get; }
    public RemainingMovesAlert RemainingMovesAlert { get; }

    /// <summary>
    /// The punch comes with every call, including the first one that fills the empty label.
    /// </summary>
    public void ShowMoves(int moves)
    {
        _movesText.Text = moves.ToString(CultureInfo.InvariantCulture);
        _movesText.Punch(0.16f);
    }

    /// <summary>
    /// The row is not cleared first, so a second call would add its views beside the earlier ones.
    /// Targets of one family map to the same view, so the map can have more keys than there are
    /// views.
    /// </summary>
    public Dictionary<Target, TargetView> ShowTargets(IReadOnlyList<Target> targets)
    {
        // One or two targets get 114 * 1.2 = 136.8, and three or more get 114. Targets are counted
        // here, not views, so three of one family share a single view of the smaller size.
        var size = TargetSize * (targets.Count <= MostEnlargedTargets ? TargetsPanelScaleFactor : 1);
        return TargetView.Generate(
            () => new TargetView(size),
            _targetsParent,
            targets,
            showAmount: true,
            showSuccessIndicator: true,
            showFailIndicator: false
        );
    }

    /// <summary>Hangs on the lower rim of the targets' place. An ordinary level has none.</summary>
    private static Plaque? DifficultyPlate(DifficultyLook look) =>
        look.Title is null
            ? null
            : Ui.Badge(look.Title, look.Ramp, PlateHeight)
                .Containing(Ui.Icon(look.Badge, 84).Pinned(Anchor.Left, -26, -4).Swaying())
                .Pinned(Anchor.TopLeft, Margin + TargetsWidth / 2 + 26, -PanelsDrop - HudPanel.Height);
}
