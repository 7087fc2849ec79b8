using Quorvel.Level.Managers;

namespace Quorvel.Level.Celebration;

/// <summary>What is shown around the board once the level is won.</summary>
public sealed class WinningCelebrationController : Component, ICelebration
{
    public void Init() { }

    public Task Activate(bool isFadeBackToBoard) => Task.CompletedTask;

    public Task TranslateMovesToCoinsAsync()
    {
        while (MovesManager.Instance.Moves > 0)
            MovesManager.Instance.DecrementMoves();
        return Task.CompletedTask;
    }

    public void ShowWellDone(float delay) => GameManager.ReturnToLobby().Forget();
}
