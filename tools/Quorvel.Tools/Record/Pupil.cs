using Quorvel.Level.Tutorial;

namespace Quorvel.Tools.Record;

/// <summary>
/// A new player at a lesson, who reads what the chef says before doing what the hand shows. While they read, the
/// music plays alone, and a recording that went straight on would be louder than what they hear.
/// </summary>
internal static class Pupil
{
    /// <summary>Slower than reading a page, since the eyes go back and forth between the words and the board.</summary>
    private const double WordsPerSecond = 3;

    /// <summary>From the last word to the hand on the piece.</summary>
    private const double ReactionSeconds = 0.8;

    /// <summary>Follows the level's lesson to its end, if it has one.</summary>
    public static void FollowLesson(Game game) =>
        game.FollowTutorial(session => game.StepSeconds(SecondsBefore(session)));

    public static double SecondsBefore(TutorialSession session) =>
        (Words(session.SessionViewPrefab.Message) / WordsPerSecond) + ReactionSeconds;

    private static int Words(string message) =>
        message.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Length;
}
