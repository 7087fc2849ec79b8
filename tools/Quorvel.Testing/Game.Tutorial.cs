using Quorvel.Level.Tutorial;
using Quorvel.Shell.Canvases;

namespace Quorvel.Testing;

// A pupil who does just what each step of a lesson shows.
public sealed partial class Game
{
    public TutorialController Tutorial => All<TutorialController>().First();

    /// <summary>The step of a lesson that waits for the player now, on any screen.</summary>
    public TutorialSession? WaitingLessonStep =>
        All<TutorialController>().FirstOrDefault(tutorial => tutorial.IsWaitingForPlayer)?.ActiveSession;

    /// <summary>Follows the level's lesson to its end, if it has one. A global power-up that it offers is left selected.</summary>
    /// <param name="onSession">Called when a step waits for the player, before it is done.</param>
    public void FollowTutorial(Action<TutorialSession>? onSession = null)
    {
        while (NextTutorialSession() is { } session)
        {
            onSession?.Invoke(session);
            DoAsShown(session);
        }
    }

    /// <summary>Steps until a step of the lesson waits for the player. Null once play is free.</summary>
    public TutorialSession? NextTutorialSession()
    {
        var tutorial = Tutorial;
        Until(
            () => tutorial.IsRunningTutorial ? tutorial.IsWaitingForPlayer : State != GameLoopState.Initializing,
            description: "the lesson to go on"
        );
        return tutorial.ActiveSession;
    }

    public void DoAsShown(TutorialSession session)
    {
        var tutorial = Tutorial;
        MakeGesture(session);
        Until(() => !ReferenceEquals(tutorial.ActiveSession, session), description: "the lesson's step to end");
    }

    /// <summary>Does what a step shows, whether or not anything is in the way.</summary>
    public void MakeGesture(TutorialSession session)
    {
        var gesture = LessonGesture.Of(session, this.Board, All<GameCanvas>().First());
        if (gesture.IsTap)
            ClickAt(gesture.From);
        else
            this.Swipe(gesture.From, gesture.To);
    }
}
