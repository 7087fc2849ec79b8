namespace Quorvel.Level.Popups;

/// <summary>Asks before a level is left, and warns of the heart that leaving costs.</summary>
/// <param name="costsAHeart">False while unlimited lives run, when a warning would be a false threat.</param>
internal sealed class QuitPopup(bool costsAHeart) : ConfirmButtonPopup("Quit level?")
{
    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(costsAHeart ? Art.BrokenHeart : Art.Heart),
            costsAHeart ? Ui.Text("You will lose a life!", TextStyle.Heading) : null,
            Ui.Row(
                spacing: 32,
                Ui.Button("Quit", ButtonStyle.Danger.Half(), ConfirmButtonOnClicked),
                Ui.Button("Stay", ButtonStyle.Primary.Half(), OnCloseButtonClicked)
            )
        );
}
