/*
 * Checks which state the mascot takes in answer to moves, tools, power-ups, cheers and the end of
 * a level. The tests mostly skip real play: they spend moves on MovesManager or dispatch the bus
 * event themselves, then read Mascot.State. The mascot must exist before an event is sent, so each
 * test waits for it or finds it first.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Interface.Chef;
using Quorvel.Level.Managers;

namespace Quorvel.Tests.Level;

public sealed class MascotTests
{
    /// <summary>
    /// From 7 moves, one use leaves 6 and he stays idle; the loop then goes down to 7 - 3 = 4, and
    /// a win there only satisfies him. From 6, one use leaves 5, which makes him anxious; the loop
    /// has nothing to do, and a win after a single move surprises him.
    /// </summary>
    [Theory]
    [InlineData(7, ChefStates.Idle, ChefStates.Satisfied, 3)]
    [InlineData(6, ChefStates.Anxious, ChefStates.Surprised, 1)]
    public void He_is_anxious_at_five_moves_and_surprised_by_a_quick_win(
        int moves,
        string afterOneMove,
        string atWin,
        int movesUsed
    )
    {
        using var game = Game.Start(Game.OneMoveShort with { Moves = moves });
        var chef = game.WaitFor<Mascot>();

        MovesManager.Instance.UseMove();
        Assert.Equal(afterOneMove, chef.State);

        while (game.Moves > moves - movesUsed)
            MovesManager.Instance.DecrementMoves();
        EventBus.Dispatch(BusEventType.LogoCelebrationShown);
        Assert.Equal(atWin, chef.State);
    }

    [Fact]
    public void His_cheers_take_turns_and_never_cut_a_reaction_short()
    {
        using var game = Game.Start(Game.OneMoveShort);
        var chef = game.WaitFor<Mascot>();

        foreach (
            var cheer in new[] { ChefStates.Delighted, ChefStates.Satisfied, ChefStates.Smiling, ChefStates.Delighted }
        )
        {
            EventBus.Dispatch(BusEventType.TutorialDragCompleted);
            // The second event arrives during the cheer and must neither replace it nor use up a
            // turn. The fourth round expects the first cheer again, so the turn goes round three.
            EventBus.Dispatch(BusEventType.TutorialDragCompleted);
            Assert.Equal(cheer, chef.State);
            game.Until(() => chef.State == ChefStates.Idle);
        }
    }

    [Fact]
    public void He_watches_a_tool_and_grieves_for_the_last_move()
    {
        // A target of 300 greens is far out of reach, so the hammer cannot win the level before
        // the moves run out.
        using var game = Game.Start(Game.OneMoveShort with { Targets = [(GridObjectType.Green, 300)] }, number: 30);
        game.UntilPlaying();
        var chef = game.WaitFor<Mascot>();

        game.Click("Hammer");
        game.Tap(new GridPosition(0, 0));
        game.Until(() => chef.State == ChefStates.Curious);

        while (game.Moves > 0)
            MovesManager.Instance.DecrementMoves();
        game.Until(() => chef.State == ChefStates.Disappointed);
        Assert.Equal(GameLoopState.OutOfMoves, game.State);
    }

    [Theory]
    [InlineData('@', ChefStates.Smiling)]
    [InlineData('*', ChefStates.Idle)]
    public void Of_the_plain_power_ups_only_the_disco_ball_moves_him(char powerup, string reaction)
    {
        // The picture holds a single power-up, so the one found below is the one under test. Its
        // event is sent without setting it off, which keeps the reaction apart from any effect on
        // the board.
        using var game = Game.Start(new LevelPicture($"? ? ? ?\n? {powerup} ? ?\n? ? ? ?\n? ? ? ?"));

        EventBus.Dispatch(BusEventType.PowerUpActivated, game.WaitFor<Powerup>());

        Assert.Equal(reaction, game.WaitFor<Mascot>().State);
    }
}
