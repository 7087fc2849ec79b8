namespace Quorvel.Shell.Popups;

/// <summary>What the exit dialogue asks, in an app whose Exit leads somewhere other than out of the game.</summary>
public sealed record ExitQuestion(string Text);

/// <summary>Asks before the game is closed.</summary>
public sealed class ExitModal : Modal
{
    private const string ClosingTheGame = "Do you want to close the kitchen for now?";

    public override void OnOkButton() => App.Current.Quit();

    protected override Node BuildBody() =>
        Ui.Window(
            Ui.Header("Leaving?"),
            Ui.Well(Ui.Image(ChefArt.Sad, height: 380)).Padded(new Insets(0, 24, 0, 0)).FullWidth(),
            Ui.Text(App.Find<ExitQuestion>()?.Text ?? ClosingTheGame, TextStyle.Body),
            Ui.Spacer(height: 4),
            Ui.Row(
                spacing: 32,
                Ui.Button("Exit", ButtonStyle.Danger.Half(), OnOkButton),
                Ui.Button("Stay", ButtonStyle.Primary.Half(), OnCancelButton)
            )
        );
}

/// <summary>
/// Makes Escape the way back: it closes the popup on top as that popup's close button would, or else an open panel that
/// is <see cref="ClosedByEscape"/>, and only with neither up opens the exit dialogue, which the next Escape closes again.
/// </summary>
public sealed class ExitPrompt : Component, IUpdate
{
    private readonly ExitModal _modal = new();

    public ExitPrompt() => Node.AddChild(Ui.FullScreenCanvas(SortingLayers.Overlay).Containing(_modal));

    public void Update()
    {
        if (!Keyboard.WasPressed(KeyCode.Escape) || App.Current.IsCovered)
            return;
        if (_modal.Node.Active)
            _modal.OnCancelButton();
        else if (ShowingPopups() is { } popups)
            popups.GoBack();
        else if (OpenPanel() is { } panel)
            panel.Close();
        else
            _modal.Node.Active = true;
    }

    /// <summary>The popups of whichever loaded scene has some up: the dialogue never opens over a popup.</summary>
    private static PopupsController? ShowingPopups()
    {
        foreach (var scene in SceneLoader.Loaded)
        {
            foreach (var child in scene.Root.Children)
                if (child.Get<PopupsController>() is { IsShowing: true } popups)
                    return popups;
        }
        return null;
    }

    /// <summary>Looked for only when Escape is pressed, which is seldom enough to walk the scenes.</summary>
    private static ClosedByEscape? OpenPanel()
    {
        foreach (var scene in SceneLoader.Loaded)
        {
            foreach (var node in scene.Root.SelfAndDescendants())
                if (node.Get<ClosedByEscape>() is { IsOpen: true } panel)
                    return panel;
        }
        return null;
    }
}
