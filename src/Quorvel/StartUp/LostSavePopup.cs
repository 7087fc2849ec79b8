using Quorvel.Platform.Storage;

namespace Quorvel.StartUp;

/// <summary>Tells the player that their save could not be read, what the game went on with, and where the file lies.</summary>
internal sealed class LostSavePopup : ConfirmButtonPopup
{
    // A path breaks after its separators, on lines of its own, so that it stays legible however deep it lies.
    private readonly Label _path = Ui.Text("", TextStyle.Note, maxWidth: Ui.ContentWidth - 80);
    private readonly Label _outcome = Ui.Text("", TextStyle.Body);

    public LostSavePopup()
        : base("Save Unreadable") => Window.Ramp = Ramps.Red;

    public void Init(SaveRecovery recovery, int levelNumber)
    {
        Window.Header = recovery.IsFromBackup ? "Progress Restored" : "Progress Lost";
        _outcome.Text = recovery.IsFromBackup
            ? $"The game has gone back to the save before it, at level {levelNumber}."
            : "No earlier save could be used either, so the game starts afresh.";
        _path.Text = recovery.KeptPath;
    }

    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 32,
            Ui.Showcase(ChefArt.Sad),
            Ui.Text("Your saved progress could not be read.", TextStyle.Body),
            _outcome,
            Ui.Text("The file that could not be read is kept here:", TextStyle.Body),
            Ui.Well(_path).Padded(new Insets(40, 24)).FullWidth(),
            Ui.Button("Play on", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );
}
