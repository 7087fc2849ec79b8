/*
 * Lays out the button's face around a progress bar, with the step's prize at the right end.
 * ProgressBarMission drives it from outside: it fills the bar, changes the prize from step to
 * step, and calls ShowFinished when the whole track is claimed.
 */
namespace Quorvel.Lobby.Activities.Cookbook;

/// <summary>The face of the cookbook's button: the book, a long bar, and the prize at its end.</summary>
internal sealed class CookbookBar : Component
{
    private const float PrizeX = 352;

    /// <summary>
    /// Sits at the prize's place and starts inactive, so ShowFinished swaps the two.
    /// </summary>
    private readonly Node _finishedPanel = Ui.Icon(Icons.Tick, 120).Node.Named("CookbookFinished");

    public CookbookBar() =>
        Node.Sized(860, 112)
            .Containing(
                Ui.Image(UiArt.CardColor.Recolored(Ramps.Purple)).Sized(760, 140).At(0, -4),
                Ui.Icon(CookbookArt.Icon, 190).At(-362, 8),
                ProgressBar.At(22, 4),
                Ui.Icon(UiArt.PortraitBack, 190).At(PrizeX, 4),
                Ui.Icon(UiArt.PortraitRing, 190).At(PrizeX, 4),
                Prize.At(PrizeX, 8),
                _finishedPanel.At(PrizeX, 6).Appearing().Inactive()
            );

    public ProgressBar ProgressBar { get; } = Ui.ProgressBar(width: 470, height: 68);

    public StepPrize Prize { get; } = new(size: 124);

    public void ShowFinished() => (Prize.Node.Active, _finishedPanel.Active) = (false, true);
}
