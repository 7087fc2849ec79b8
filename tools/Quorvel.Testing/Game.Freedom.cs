using Quorvel.Level.Managers;
using Quorvel.Lobby.Home.Tabs;
using Quorvel.Powerups.Global;

namespace Quorvel.Testing;

// The two screens on which the game waits for the player to choose. Every other one must lead to these.
public sealed partial class Game
{
    /// <summary>Whether the lobby is up with nothing over it.</summary>
    public bool IsLobbyFree => All<LobbyTabButton>().Any(tab => IsReachable(tab.Button.Node));

    /// <summary>Whether a board is at rest and would take any move.</summary>
    public bool IsBoardOpen =>
        GameManager.HasInstance
        && InputController.IsWorldSpaceInputAllowed
        && this.Board.StateMachine.IsIdle
        && !Tutorial.IsRunningTutorial
        && !All<GlobalPowerupManager>().First().IsActive;
}
