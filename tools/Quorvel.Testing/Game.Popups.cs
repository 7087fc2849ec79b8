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

    /// <summary>Plays on, doing what any lesson shows, until the extra moves are offered.</summary>
    /// <param name="maxFrames">For the whole of it: a move that the board or a lesson refuses must not spin for ever.</param>
    public void RunOutOfMoves(int maxFrames = 10 * DefaultPatience)
    {
        var deadline = Frames + maxFrames;
        while (Moves > 0)
        {
            Until(
                () => WaitingLessonStep is not null || (State == GameLoopState.Playing && !Tutorial.IsRunningTutorial),
                maxFrames: (int)Math.Max(0, deadline - Frames),
                description: $"a move to make, with {Moves} left"
            );
            if (WaitingLessonStep is { } step)
                DoAsShown(step);
            else
                PlayAnyMove();
        }
        WaitFor<OutOfMovesPopup>();
    }

    /// <summary>Runs out of moves and declines the offer, past the warning of what the cookbook would lose.</summary>
    public void Lose()
    {
        RunOutOfMoves();
        Click("Close");
        Until(
            () => All<TryAgainPopup>().Any() || Texts.Any(text => text.Contains("cookbook")),
            description: "the level to be given up"
        );
        if (!All<TryAgainPopup>().Any())
            Click("Close");
        WaitFor<TryAgainPopup>();
    }
}
