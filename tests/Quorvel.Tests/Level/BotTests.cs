/*
 * Plays whole levels with the Bot and checks that it is repeatable and picks useful moves. Each
 * test starts a Game, lets PlayLevel run to the end and compares the attempt or its result.
 */
using Quorvel.Testing.Bots;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Level;

public sealed class BotTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_seed_gives_the_same_play(bool isSwitch)
    {
        var (first, again, other) = (Play(seed: 3), Play(seed: 3), Play(seed: 4));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        (Attempt, string) Play(int seed)
        {
            using var game = Game.Start(8, isSwitch, options: new DriverOptions { Seed = seed, FramesPerSecond = 10 });
            // The picture of the final board is compared along with the attempt, so two plays that
            // end alike but leave different pieces count as different.
            return (new Bot(game).PlayLevel(), Legend.PictureOf(game.Board.StateData.GameGrid.CellMatrix));
        }
    }

    [Theory]
    [InlineData("Red")]
    [InlineData("Blue")]
    [InlineData("Crate")]
    public void It_takes_the_one_move_that_serves_the_target(string target)
    {
        // The row of reds, the row of blues and the yellows next to the crate each lack one piece
        // for a match. With a single move allowed, choosing a match that does not serve the target
        // loses the level.
        var level = new LevelPicture(
            """
            R R G R . B B G B
            . . . . . . . . .
            Y Y G Y . . . . .
            # . . . . . . . .
            """
        )
        {
            Moves = 1,
            Targets = [(All.Single(type => $"{type}" == target), 1)],
        };
        using var game = Game.Start(level, isSwitch: true);

        Assert.True(new Bot(game).PlayLevel().IsWon);
    }
}
