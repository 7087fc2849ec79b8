/*
 * Runs power-ups directly on a stopped board, without a swipe or a tap, and checks what they hit,
 * which others they set off and when their behaviour returns to the pool. Bench provides a Catalog
 * that gives power-ups of any type the same RowSweep, so a bomb and a missile both clear their own
 * row. Await drives the board until the task from Run is done, and the picture is compared after
 * that.
 */
namespace Quorvel.Tests.Board.Objects;

public sealed class PowerupTests
{
    [Fact]
    public void A_run_hits_the_top_of_each_cell_and_ends_after_the_whole_chain()
    {
        using var board = Bench(
            new LevelPicture("*Rb-G \n YOPBY") { Grounds = [",,,.. \n .....", ".2... \n ....."] }.With(
                '2',
                GridObjectType.Syrup,
                level: 1
            )
        );
        List<Powerup> activated = [];
        EventBus.Subscribe<Powerup>(BusEventType.PowerUpActivated, activated.Add);

        board.Await(PowerupAt(board, 1, 0).Run(board.Grid));

        // The syrup took both sweeps for the red piece; the crate shielded its grass from one only.
        Assert.Equal("_R___\nYOPBY", board.Picture);
        // Only the bomb is run by the test; the missile in column 3 goes off because the bomb's
        // sweep hits it.
        Assert.Equal(
            [GridObjectType.Bomb, GridObjectType.HorizontalMissile],
            activated.Select(run => run.GridObject.Type)
        );
        Assert.Equal(
            [false, true, false],
            [.. Enumerable.Range(0, 3).Select(column => board[1, column].Background is not null)]
        );
    }

    [Fact]
    public void A_protected_power_up_is_left_alone_and_a_behaviour_goes_back_five_seconds_after_its_work()
    {
        using var board = Bench(new("*-G"));
        PowerupAt(board, 0, 1).Protected = true;

        board.Await(PowerupAt(board, 0, 0).Run(board.Grid));
        var sweep = board[0, 0].Node.GetInChildren<RowSweep>().Single();
        Assert.Equal("_-_", board.Picture);

        // The two steps straddle the limit: 4.9 seconds in, the sweep is still active, and at 5.1
        // it must be back.
        board.StepSeconds(4.9);
        Assert.True(sweep.IsActiveAndEnabled);
        board.StepSeconds(0.2);
        // The catalog makes a new RowSweep on each call, so getting this very object shows that it
        // came out of the pool.
        Assert.Same(sweep, PowerupBehaviourPool.Get(sweep.PowerupType));
    }

    private static BoardBench Bench(LevelPicture picture) =>
        new BoardBench(
            picture,
            options: new() { Prepare = () => App.Provide<IPowerupCatalog>(new Catalog()) }
        ).Stopped();

    private static Powerup PowerupAt(BoardBench board, int row, int column) =>
        board[row, column].Piece!.GetCachedComponent<Powerup>();

    private sealed class Catalog : IPowerupCatalog
    {
        public IReadOnlyDictionary<PowerupBehaviourType, Func<PowerupBehaviour>> Behaviours { get; } =
            new Dictionary<PowerupBehaviourType, Func<PowerupBehaviour>>
            {
                [PowerupBehaviourType.BombBehaviour] = () => new RowSweep(),
            };

        /// <summary>
        /// Ignores the type, which keeps the expected hits easy to work out by hand.
        /// </summary>
        public Powerup CreatePowerup(GridObjectType type) => new(PowerupBehaviourType.BombBehaviour);
    }

    /// <summary>Hits its row, a wave a frame.</summary>
    private sealed class RowSweep() : PowerupBehaviour(PowerupBehaviourType.BombBehaviour)
    {
        protected override async Task Activate()
        {
            // The hits of one wave are awaited together before the next wave starts, so the sweep
            // cannot finish ahead of a hit it has caused.
            foreach (var wave in GetHitWaves(GameGrid.CellMatrix.ActiveCells.Where(cell => cell.Row == SourceCell.Row)))
            {
                await Wait.Frame();
                await Task.WhenAll(wave.Select(HitCell));
            }
        }
    }
}
