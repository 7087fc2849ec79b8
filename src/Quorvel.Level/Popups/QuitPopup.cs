namespace Quorvel.Level.Popups;

/// <summary>Asks before a level is left, because leaving costs a heart.</summary>
internal sealed class QuitPopup() : ConfirmButtonPopup("Quit level?")
{
    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(Art.BrokenHeart),
            Ui.Text("You will lose a life!", TextStyle.Heading),
            Ui.Row(
                spacing: 32,
                Ui.Button("Quit", ButtonStyle.Danger.Half(), ConfirmButtonOnClicked),
                Ui.Button("Stay", ButtonStyle.Primary.Half(), OnCloseButtonClicked)
            )
        );
}
