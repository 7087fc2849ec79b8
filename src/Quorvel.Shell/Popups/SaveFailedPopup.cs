namespace Quorvel.Shell.Popups;

/// <summary>Tells the player that progress is not being kept, and in which file, so that they can put that right.</summary>
public sealed class SaveFailedPopup : ConfirmButtonPopup
{
    // A path has no spaces to break at, so it shrinks on a line of its own rather than squeeze the words around it.
    private readonly Label _path = Ui.Text("", TextStyle.Note, maxWidth: Ui.ContentWidth - 80);

    public SaveFailedPopup()
        : base("Not Saved") => Window.Ramp = Ramps.Red;

    public void Init(string path) => _path.Text = path;

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(ChefArt.Sad),
            Ui.Text("Your progress cannot be saved to this file:", TextStyle.Body),
            Ui.Well(_path).Padded(new Insets(40, 24)).FullWidth(),
            Ui.Text("Free some room on the disk, or let the game write there, and it is saved again.", TextStyle.Body),
            Ui.Button("Play on", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );
}
