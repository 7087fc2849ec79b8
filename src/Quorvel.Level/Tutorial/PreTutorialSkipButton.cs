using Quorvel.Level.Managers;
using Quorvel.Services.Analytics;

namespace Quorvel.Level.Tutorial;

/// <summary>Lets a player who knows the game win the first lesson unplayed. It shows once a session highlights it.</summary>
public sealed class PreTutorialSkipButton : Component
{
    private readonly GameManager _game;
    private StateMachine? _stateMachine;

    public PreTutorialSkipButton(GameManager game)
    {
        _game = game;
        Node.Sized(220, 100)
            .Docked(Anchor.TopRight, -40, -350)
            .Inactive()
            .Containing(Ui.Button("Skip", ButtonStyle.Danger with { Width = 220, Height = 100 }, Skip).Appearing());
    }

    internal void Init(StateMachine stateMachine) => _stateMachine = stateMachine;

    private void Skip()
    {
        if (_stateMachine is null)
            return;
        AnalyticsManager.LogEvent(AnalyticsEvents.PreTutorialSkipped);
        _stateMachine.Stop();
        _stateMachine = null;
        _game.Win();
        GameManager.ReturnToLobby().Forget();
    }
}
