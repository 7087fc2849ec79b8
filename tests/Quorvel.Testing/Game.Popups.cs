using Quorvel.Level.Popups;

namespace Quorvel.Testing;

// The ways to a level's popups.
public sealed partial class Game
{
    /// <summary>A level that its one move cannot win. That move matches the reds, which also meets the first target.</summary>
    public static readonly LevelPicture OneMoveShort = new(
        """
        G B Y O P G B
        Y O P G B Y O
        P G B Y O P G
        B Y O P G B Y
        O P G B Y O P
        G B R O P G B
        R R P G B Y O
        """
    )
    {
        Moves = 1,
        Targets = [(GridObjectType.Red, 3), (GridObjectType.Green, 400), (GridObjectType.Blue, 250)],
    };

    public PopupsController Popups => All<PopupsController>().Single();

    /// <summary>Plays on until the extra moves are offered.</summary>
    public void RunOutOfMoves()
    {
        UntilPlaying();
        while (Moves > 0)
            PlayAnyMove();
        WaitFor<OutOfMovesPopup>();
    }

    /// <summary>Runs out of moves and declines the offer.</summary>
    public void Lose()
    {
        RunOutOfMoves();
        Click("Close");
        WaitFor<TryAgainPopup>();
    }
}
