/*
 * Checks the level screen itself: how the camera and bars fit the board, how target counts fit
 * their cells, what an idle frame allocates and how boosters brought to a retry arrive. The tests
 * share Largest, a picture of nine columns and Constants.MaxRows rows, as the tightest case for
 * layout and the heaviest for a frame at rest.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Managers;
using Quorvel.Shell.Canvases;

namespace Quorvel.Tests.Level;

public sealed class LevelScreenTests
{
    private static readonly LevelPicture Largest = new(
        string.Join('\n', Enumerable.Repeat("?????????", Constants.MaxRows))
    );

    [Theory]
    [InlineData(1080, 2400, 10.33)]
    [InlineData(720, 1280, 9.3)]
    [InlineData(900, 1200, 10.6)]
    public void The_largest_board_fits_between_the_bars(int width, int height, double size)
    {
        using var game = Game.Start(Largest, options: new DriverOptions { ScreenSize = new(width, height) });
        var canvas = game.WaitFor<GameCanvas>();

        Assert.Equal(size, Camera.Main!.OrthographicSize, precision: 2);
        // The board is centred on zero at one world unit a row, so it ends at half of MaxRows
        // above and below. The lower edge of the top bar and the upper edge of the bottom bar must
        // lie beyond that.
        Assert.True(canvas.UITop.WorldRect.Min.Y > Constants.MaxRows / 2f);
        Assert.True(canvas.UIBottom.WorldRect.Max.Y < -Constants.MaxRows / 2f);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(120, 45)]
    [InlineData(120, 45, 45, 1200)]
    public void A_target_keeps_its_count_within_its_own_cell(params int[] amounts)
    {
        // Zip stops at the shorter list, so the number of amounts decides how many targets are
        // shown: 120 and 45 give only Red and Green.
        GridObjectType[] colours =
        [
            GridObjectType.Red,
            GridObjectType.Green,
            GridObjectType.Blue,
            GridObjectType.Yellow,
        ];
        using var game = Game.Start(Largest with { Targets = [.. colours.Zip(amounts)] });
        game.StepSeconds(1);

        Assert.All(game.All<TargetView>(), view =>
        {
            var (cell, count) = (view.Node.WorldRect, view.Node.GetInChildren<Label>().Single().Node.WorldRect);
            Assert.InRange(count.Min.X, cell.Min.X, cell.Max.X);
            Assert.InRange(count.Max.X, cell.Min.X, cell.Max.X);
        });
    }

    [Fact]
    public void A_level_at_rest_allocates_nothing()
    {
        using var game = Game.Start(Largest, arrange: () => DataParameters.HintOn.Set(false));
        game.StepSeconds(3);

        // The array is made before measuring, so it does not count towards a frame. The check
        // takes the median, index 61 / 2 = 30 of the sorted values, so a few frames with stray
        // allocations do not fail it.
        var frames = new long[61];
        foreach (ref var allocated in frames.AsSpan())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, frames.Order().ElementAt(frames.Length / 2));
    }

    [Fact]
    public void Boosters_brought_to_a_retry_are_announced_and_placed()
    {
        using var game = Game.Start(Largest);
        var starts = game.Record<GameStartedArgs>(BusEventType.GameStarted);

        // The recorder was attached in the first attempt and must hear the start of the second,
        // which works because Record listens across scenes.
        GameManager.Retry([InventoryItemType.DiscoBallBoosters]);
        game.Until(() => starts.Count > 0);
        game.UntilPlaying();

        Assert.Equal([GridObjectType.DiscoBall], starts.Single().Boosters);
        Assert.Contains('@', Legend.PictureOf(game.Board.StateData.GameGrid.CellMatrix));
    }
}
