/*
 * Highlights a button above a dimmed lobby, adds an arrow and waits for a press, then undoes each
 * of these steps.
 */
using Quorvel.Level.Tutorial;
using Quorvel.Shell.Canvases;

namespace Quorvel.Lobby.Activities;

/// <summary>Dims the lobby and points at the daily bonus's button until it is pressed.</summary>
internal sealed class MissionButtonTutorial(LobbyCanvas lobbyCanvas)
{
    private const float FadeSeconds = 0.25f;

    public async Task Show(Button button)
    {
        var clicked = new Trigger();
        // Attached before the fade is awaited, so that a press during the fade also reaches the
        // trigger.
        button.Clicked += clicked.Activate;
        lobbyCanvas.ToggleDailyBonusButtonHighlight(true);
        await lobbyCanvas.FadeBlackPanel(isFadeIn: true, FadeSeconds);

        var arrow = lobbyCanvas.Canvas.Node.AddChild(new TutorialArrow().Sorted(SortingLayers.AboveUIFX));
        // Half the button's height moves the arrow from its centre to its edge.
        arrow.PointAt(button.Node.WorldRect.Center, offset: button.Node.WorldRect.Height / 2, -Vector2.UnitY);
        await SceneSafeTask.UntilTriggered(clicked);

        button.Clicked -= clicked.Activate;
        arrow.Node.Destroy();
        lobbyCanvas.ToggleBlackPanel(false);
        lobbyCanvas.ToggleDailyBonusButtonHighlight(false);
    }
}
