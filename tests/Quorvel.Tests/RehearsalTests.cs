using Quorvel.StartUp;

namespace Quorvel.Tests;

public sealed class RehearsalTests
{
    /// <summary>
    /// In the game its faults are swallowed, since it only saves time: here one fails. Each step of the lessons must
    /// end on the input given, the last level must be won, and each way back to the lobby must complete, with nothing
    /// logged as an error.
    /// </summary>
    [Theory]
    [InlineData("swipe")]
    [InlineData("switch")]
    public void The_rehearsal_follows_the_first_lessons_wins_the_last_and_reaches_the_lobby(string mechanic) =>
        Rehearsal.Play(new SteppedClock(), mechanic == "switch" ? [ContentFolder.PathOf("remote/switch.json")] : []);
}
