/*
 * Runs the power-up placer on boards drawn as text and reads the result back from the board's
 * picture. The first test compares the pieces returned, the callbacks and the bus announcements of
 * a finished placement; the second cancels one midway and checks that the placer accepts no
 * further work.
 */
using Quorvel.Tests.Board.States;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Powerups;

public sealed class PlacerTests
{
    [Theory]
    [InlineData(PlacementType.Boosters, 2)]
    [InlineData(PlacementType.WinningCelebration, 0)]
    public void Each_plain_piece_takes_one_power_up_and_only_boosters_are_announced(
        PlacementType placement,
        int announcements
    )
    {
        // Three power-ups are asked for, but just R and G give way, so the propeller finds no
        // place and is left out of the result.
        using var bench = new BoardBench("R#-T=G").Stopped();
        var (calls, announced) = (0, 0);
        EventBus.Subscribe<Powerup>(BusEventType.PowerupSpawned, powerup =>
        {
            Assert.Same(powerup.GridObject, powerup.GridObject.Cell.Piece);
            announced++;
        });

        var placed = bench.Await(bench.StandIns.Placer.Place([Bomb, DiscoBall, Propeller], placement, () => calls++));
        bench.StepSeconds(1);

        Assert.Equal([Bomb, DiscoBall], placed.Select(powerup => powerup.GridObject.Type));
        // Either power-up may land on either end, so both pictures pass.
        Assert.Matches(@"^(\*#-T=@|@#-T=\*)$", bench.Picture);
        Assert.Equal((2, announcements), (calls, announced));
        Assert.Empty(bench.All<ParticleSystem>());
        bench.AssertSettled();
    }

    [Fact]
    public void A_skip_ends_the_placement_for_good_and_leaves_nothing_in_the_air()
    {
        using var bench = new BoardBench(Boards.Of("::::: ::::: ::::: :::::")).Stopped();
        var placer = bench.StandIns.Placer;
        var placing = placer.Place([.. Enumerable.Repeat(Bomb, 20)], PlacementType.WinningCelebration);
        bench.Until(() => bench.Picture.Contains('*'));

        placer.Cancel();
        // The tuple is evaluated left to right, so the picture is taken before the second
        // placement is asked for.
        var (picture, later) = (bench.Picture, placer.Place([Bomb], PlacementType.Boosters));
        bench.StepSeconds(2);

        Assert.True(placing.IsCanceled && later.IsCanceled);
        Assert.Equal(picture, bench.Picture);
        Assert.Empty(bench.All<ParticleSystem>());
    }
}
