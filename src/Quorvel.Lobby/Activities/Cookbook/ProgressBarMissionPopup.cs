/*
 * Presents one cookbook step as a row that reads from the ingredient, through a pulsing arrow, to
 * the prize. The two picture views are created with the popup and stay empty until Init fills them
 * from the step; BuildBody only places them, together with the inherited countdown, progress bar
 * and confirm handler.
 */
namespace Quorvel.Lobby.Activities.Cookbook;

/// <summary>The cookbook's current step, written as a recipe: so many of these make that.</summary>
internal sealed class ProgressBarMissionPopup() : MissionPopup(ProgressBarMission.Look)
{
    private const float DishSize = 190;

    private readonly PrizeView _ingredient = new(DishSize);
    private readonly StepPrize _prize = new(DishSize);

    public void Init(Mission step, DateTime endTime, Picture targetSprite)
    {
        Init(step, endTime, targetSprite, confirmCallback: null);
        // The amount beside the ingredient is the step's whole target, not what is still missing;
        // the progress bar tells that.
        _ingredient.Init($"{step.TargetAmount}", isUnlimited: false, targetSprite);
        _prize.Show(step.PrizeSet);
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Countdown.Under(CookbookArt.Header),
            Ui.Well(
                    Ui.Text("Next recipe", TextStyle.Heading.Sized(56)),
                    Recipe(),
                    Ui.Spacer(height: 0),
                    ProgressBar.At(14, 0)
                )
                .Padded(new Insets(32, 28, 32, 44))
                .FullWidth(),
            Ui.Text("Collect the ingredients and win\nthe level to cook up your prize!", TextStyle.Body.Sized(46)),
            Ui.Button("Let's Cook!", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );

    private Node Recipe() =>
        Ui.Row(
            spacing: 0,
            Ui.Box(DishSize * 1.5f, DishSize, _ingredient.Swaying()),
            Ui.Icon(LobbyArt.ChainArrow, 110).Turned(90).Pulsing(0.12f),
            Ui.Showcase(_prize, DishSize)
        );
}
