/*
 * Plays whole levels and uses the four global power-ups as a player would, by clicking their
 * buttons and tapping the board. Start opens a level with 5000 coins, Use arms one and applies it
 * to a cell, and AssertNothingIsLeftOver waits for rest and checks that the board and the
 * interface are back to normal. The tests compare stock, moves and the drawn board before and
 * after. The cells named at the top belong to the shared Level, so a test with another picture has
 * to check what lies there.
 */
using Quorvel.Level.Interface;
using Quorvel.Level.Managers;
using Quorvel.Meta.Items.Bars;
using Quorvel.Powerups;
using Quorvel.Powerups.Global;
using Quorvel.Powerups.Global.Effects;
using Quorvel.Powerups.Global.Interface;
using Quorvel.Shell.Widgets;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Powerups;

public sealed class GlobalPowerupTests
{
    /// <summary>
    /// The level number that Start uses unless told otherwise. At level 12 only the first two of
    /// the four buttons can be used.
    /// </summary>
    private const int AllUnlocked = 18;

    /// <summary>
    /// Rows count from the bottom: this is the red piece in the middle, the crate is in the lowest
    /// left corner and the rocket in the lowest right one.
    /// </summary>
    private static readonly GridPosition Tomato = new(2, 2);
    private static readonly GridPosition CrateCell = new(0, 0);
    private static readonly GridPosition RocketCell = new(0, 4);
    private static readonly Vector2 BesideTheBoard = new(4, 1000);

    /// <summary>
    /// The targets of 99 keep the level from being won while a test is running. The crate has level
    /// 1, so it outlasts one hit.
    /// </summary>
    private static readonly LevelPicture Level = new LevelPicture(
        """
        RYBGY
        YBGYB
        GGRBR
        BYBYG
        #RYG|
        """
    )
    {
        Colors = [Red, Green, Blue, Yellow],
        Targets = [(Red, 99), (Green, 99)],
    }.With('#', Crate, level: 1);

    public static MatrixTheoryData<GlobalPowerUpType, bool> EachInBothMechanics =>
        new(Enum.GetValues<GlobalPowerUpType>(), [false, true]);

    [Theory]
    [MemberData(nameof(EachInBothMechanics))]
    public void It_is_bought_armed_put_away_and_used(GlobalPowerUpType type, bool isSwitch)
    {
        using var game = Start(isSwitch: isSwitch);
        var button = ButtonOf(game, type);
        var (name, stock) = (button.PowerUpSO.ItemName, Inventory.Instance[button.PowerUpSO.InventoryItemType]);
        var before = Picture(game);
        // An empty stock makes the button offer a purchase instead of arming the power-up.
        stock.SetQuantity(0);

        game.Click(name);
        game.Click("Buy");
        // A purchase adds three and takes the price, but does not arm: that needs another click.
        Assert.Equal(
            (3, 5000 - button.PowerUpSO.CostRemoteInt.Get(), false),
            (stock.Quantity, game.Coins.Quantity, Manager(game).IsActive)
        );

        // Two ways to put it away: the same button again, or a click beside the board. The tap
        // that follows would use up one and change the board if it were still armed.
        foreach (var putAway in new Action[] { () => game.Click(name), () => game.ClickAt(BesideTheBoard) })
        {
            game.Click(name);
            game.Step(5);
            Assert.True(Manager(game).IsActive);
            Assert.False(game.CanClick("gear"));
            putAway();
            game.UntilAtRest();
            game.Tap(Tomato);
            game.UntilAtRest();
            Assert.Equal((3, before), (stock.Quantity, Picture(game)));
        }

        Use(game, type, Tomato);
        // One is used up and the button shows the same number, while the 30 moves stay as they
        // were. The ordinary move further down then costs one.
        Assert.Equal((2, 2, 30), (stock.Quantity, button.Amount, game.Moves));
        Assert.NotEqual(before, Picture(game));
        AssertNothingIsLeftOver(game);

        game.PlayAnyMove();
        Assert.Equal(29, game.Moves);
    }

    [Fact]
    public void The_purchase_popups_coins_lie_clear_of_the_levels_panels()
    {
        using var game = Start();
        Inventory.Instance[InventoryItemType.Brushes].SetQuantity(0);

        game.Click("Brush");
        game.StepSeconds(1);

        var (coins, top) = (game.WaitFor<CoinsBar>().Node.WorldRect, game.WaitFor<TopBar>().Node.WorldRect);
        Assert.True(coins.Intersect(top).IsEmpty, $"{coins} lies over {top}");
    }

    [Fact]
    public void A_locked_button_counts_but_stays_locked_except_for_a_free_use()
    {
        using var game = Start(number: 12);
        var (bucket, stock) = (ButtonOf(game, GlobalPowerUpType.Bucket), Inventory.Instance[InventoryItemType.Buckets]);
        Assert.Equal(
            [true, true, false, false],
            Manager(game).Buttons.Select(button => button.State == GlobalButtonState.AmountUse)
        );

        // The stock starts at 3, so the locked button now shows 5, yet clicking it arms nothing.
        stock.Add(2);
        game.ClickAt(Screen.FromWorld(bucket.Node.WorldPosition));
        Assert.Equal((GlobalButtonState.Locked, 5, false), (bucket.State, bucket.Amount, Manager(game).IsActive));

        // A free use works in spite of the lock and takes nothing from the stock, which stays at
        // 5.
        Manager(game).SetFreeUse(GlobalPowerUpType.Bucket);
        Use(game, GlobalPowerUpType.Bucket, Tomato);
        Assert.Equal((GlobalButtonState.Locked, 5), (bucket.State, stock.Quantity));
        // The board starts with four red pieces, and those that fall in later may add to the
        // count.
        Assert.True(Collected(Red) >= 4);
    }

    [Fact]
    public void Buttons_are_dead_while_the_board_is_busy()
    {
        using var game = Start();
        game.Tap(RocketCell);
        // Waits for the rocket to be under way, as the click only proves something while the board
        // is busy.
        game.Until(() => game.Board.StateMachine.IsActivatingPowerup);

        game.ClickAt(Screen.FromWorld(ButtonOf(game, GlobalPowerUpType.Hammer).Node.WorldPosition));

        Assert.False(Manager(game).IsActive);
    }

    [Fact]
    public void A_deselection_that_the_board_never_saw_leaves_nothing_armed()
    {
        using var game = Start();
        // With the state machine off, the button is selected and deselected before the board has
        // looked at it once. Turned on again, the board must not act on the stale selection.
        game.Board.StateMachine.Enabled = false;
        game.DoubleClick("Hammer");
        game.Board.StateMachine.Enabled = true;

        game.Tap(Tomato);
        game.UntilAtRest();

        Assert.Equal(3, Inventory.Instance[InventoryItemType.Hammers].Quantity);
    }

    [Fact]
    public void A_selection_in_the_frame_that_the_moves_run_out_is_dropped()
    {
        using var game = Start(Level with { Moves = 1 });
        // The handler spends the last move within the same click that selects the hammer, so both
        // reach the game in one frame.
        ButtonOf(game, GlobalPowerUpType.Hammer).Clicked += MovesManager.Instance.DecrementMoves;

        game.Click("Hammer");
        game.Step(2);

        Assert.Equal((GameLoopState.OutOfMoves, false), (game.State, Manager(game).IsActive));
        Assert.False(game.Sees("GlobalPowerUpPanel"));
    }

    [Fact]
    public void The_hammer_takes_one_level_off_an_obstacle_and_sets_a_power_up_off()
    {
        using var game = Start();

        Use(game, GlobalPowerUpType.Hammer, CrateCell);
        // The hit takes the crate from level 1 to 0 and leaves it in its cell.
        Assert.Equal((Crate, 0), (PieceAt(game, CrateCell).Type, PieceAt(game, CrateCell).Level));

        Use(game, GlobalPowerUpType.Hammer, RocketCell);
        // The rocket's column holds one green and one red piece above it, so each colour must have
        // gained at least one.
        Assert.True(Collected(Red) >= 1 && Collected(Green) >= 1, "The rocket clears its column.");
        AssertNothingIsLeftOver(game);
    }

    [Theory]
    [InlineData("Brush")]
    [InlineData("Bucket")]
    public void What_it_cannot_take_is_greyed_and_ignored(string name)
    {
        using var game = Start();
        game.Click(name);
        game.Tap(CrateCell);
        game.Tap(RocketCell);
        game.StepSeconds(1);

        // The taps on the crate and the rocket neither used the power-up nor put it away. Both
        // cells are grey, while the red piece keeps its full colour.
        Assert.True(game.CanClick(name) && Manager(game).IsActive);
        Assert.Equal(
            [true, true, false],
            new[] { CrateCell, RocketCell, Tomato }.Select(at => PieceAt(game, at).SpriteRenderer.Saturation < 1)
        );

        game.Click(name);
        AssertNothingIsLeftOver(game);
    }

    [Fact]
    public void The_brush_offers_the_other_colours_can_be_backed_out_of_and_completes_a_line()
    {
        using var game = Start();
        var before = Picture(game);
        game.Click("Brush");
        game.Tap(Tomato);
        // Coming straight after the tap, this click does not back out: a second later three
        // colours are on offer, without the red that the piece already has. The same click then
        // does close the choice.
        game.ClickAt(BesideTheBoard);
        game.StepSeconds(1);
        Assert.Equal([Green, Blue, Yellow], BasePieces.Where(type => game.CanClick($"{type}Button")));
        Assert.False(game.Sees("gear"));

        game.ClickAt(BesideTheBoard);
        AssertNothingIsLeftOver(game);
        Assert.Equal(
            (before, 3, false),
            (Picture(game), Inventory.Instance[InventoryItemType.Brushes].Quantity, game.Sees("GreenButton"))
        );

        var cleared = RecordClearedUntilRefill(game);
        Use(game, GlobalPowerUpType.Brush, Tomato);
        // Green is the first colour on offer. Painting the middle of GGRBR gives GGGBR, so a line
        // of three goes.
        Assert.Equal([Green, Green, Green], cleared);
    }

    [Fact]
    public void The_spins_whisk_is_gone_from_the_board_while_the_reels_are_still_turning()
    {
        using var game = Start();

        game.Click("Spin");
        game.Tap(Tomato);
        game.Until(() => game.All<SpinAnimation>().Any());
        // Each reel turns for three seconds.
        game.StepSeconds(1.5);

        // The board must still be busy; otherwise the whisk might be missing only because the spin
        // is over.
        Assert.Equal(
            (false, false),
            (game.Board.StateMachine.IsIdle, game.All<SpinAnimation>().Any(whisk => whisk.Node.IsActiveInScene))
        );
    }

    [Fact]
    public void The_bucket_hits_each_piece_once_holds_their_ghosts_and_puts_a_survivor_back()
    {
        using var game = Start();
        var (survivor, ghosts) = (PieceAt(game, new(4, 0)), game.WaitFor<TargetsGhostController>());
        // The red piece in the top left corner gets a second level, so that the bucket's single
        // hit leaves it alive.
        survivor.Level = 1;
        var cleared = RecordClearedUntilRefill(game);

        game.Click("Bucket");
        game.Tap(Tomato);
        game.StepSeconds(2.2);
        // Three of the four reds are cleared. The survivor loses one level and is back in its
        // cell, fully visible, while the ghosts are still held back.
        Assert.Equal([Red, Red, Red], cleared);
        Assert.False(game.Sees("Red-Ghost"));
        Assert.Equal((0, Vector2.Zero, 1), (survivor.Level, survivor.Node.Position, survivor.SpriteRenderer.Alpha));

        game.Until(() => game.Sees("Red-Ghost"));
        AssertNothingIsLeftOver(game);
        Assert.False(ghosts.IsPaused);
    }

    [Fact]
    public void The_spin_deals_the_same_pieces_out_again_and_leaves_blocked_lines_alone()
    {
        using var game = Start(new LevelPicture("RYBG=\nYB.YB\nGGRBR\nBY#*G\nXRYGO").With('=', Plate, level: 1));
        var cells = game.Board.StateData.GameGrid.CellMatrix.ActiveCells;
        // Cells that the spin has to leave alone: those without a movable piece, and those whose
        // stretch of the column is blocked.
        var held = cells
            .Where(cell => !cell.HasMovablePiece || cell.ColumnSubLine!.IsBlocked)
            .ToDictionary(cell => cell, cell => cell.Piece);
        var (before, stock) = (Picture(game), Stock());
        Assert.True(held.Count > 2, "Something besides the two obstacles is held.");

        game.Click("Spin");
        game.Tap(Tomato);
        // No piece may change its look as it is swapped for the real one.
        Dictionary<Cell, Picture?> shown = [];
        game.Until(() =>
        {
            // The condition also serves as a sampler: as long as a piece is off its resting place,
            // its current look is noted, so the last look before it settles remains.
            foreach (var cell in cells.Where(cell => cell.Piece!.Node.Position != Vector2.Zero))
                shown[cell] = cell.Piece!.SpriteRenderer.Picture;
            return !Manager(game).IsActive;
        });

        // The same types and levels must be there after the spin, only in other places. Held cells
        // must keep the very same object, not just an equal one.
        Assert.Equal(stock, Stock());
        Assert.NotEqual(before, Picture(game));
        Assert.All(held, pair => Assert.Same(pair.Value, pair.Key.Piece));
        // Looking up a cell that was never noted throws, so this also demands that each free cell
        // was seen moving.
        Assert.All(cells.Except(held.Keys), cell => Assert.Equal(shown[cell], cell.Piece!.SpriteRenderer.Picture));
        AssertNothingIsLeftOver(game);

        // Sorted, so that two lists are equal whenever the same pieces are present, wherever they
        // lie.
        List<string> Stock() => [.. cells.Select(cell => $"{cell.Piece!.Type} {cell.Piece.Level}").Order()];
    }

    /// <summary>
    /// The seconds count from the tap and differ by power-up, so that the level is left while the
    /// effect is running.
    /// </summary>
    [Theory]
    [InlineData("Hammer", 0.2)]
    [InlineData("Brush", 0.8)]
    [InlineData("Bucket", 1.3)]
    [InlineData("Spin", 1)]
    public void Leaving_the_level_in_the_middle_disturbs_nothing(string name, double seconds)
    {
        using var game = Start();
        // Kept because the level started by the retry has a manager of its own; only the old
        // object can tell when the old level is gone.
        var first = Manager(game);
        game.Click(name);
        game.Tap(Tomato);
        game.StepSeconds(seconds);

        GameManager.Retry([]);
        game.Until(() => first.IsDestroyed);
        game.UntilPlaying();

        AssertNothingIsLeftOver(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_boards_stay_sound_under_all_four(bool isSwitch)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = Game.Start(
                RandomLevel.Create(new Rng(seed)),
                isSwitch,
                options: new() { Seed = seed },
                number: AllUnlocked
            );
            game.UntilPlaying();
            // All four are used one after the other in the same game, so each meets the board that
            // the previous one left behind. If no plain piece remains, that use is skipped and the
            // board is still checked.
            foreach (var type in Enum.GetValues<GlobalPowerUpType>())
            {
                var cell = game.Board.StateData.GameGrid.GetCellsWithBasePieces().FirstOrDefault();
                if (cell is not null)
                    Use(game, type, cell.GridPosition);
                Assert.Empty(BoardInvariants.Violations(game.Board));
            }
        }
    }

    private static Game Start(LevelPicture? level = null, bool isSwitch = false, int number = AllUnlocked)
    {
        var game = Game.Start(level ?? Level, isSwitch, coins: 5000, number: number);
        game.UntilPlaying();
        return game;
    }

    private static GlobalPowerupManager Manager(Game game) => game.WaitFor<GlobalPowerupManager>();

    private static GlobalPowerUpButton ButtonOf(Game game, GlobalPowerUpType type) =>
        game.WaitFor<GlobalPowerUpBar>()[type];

    private static GridObject PieceAt(Game game, GridPosition at) => game.Board.StateData.GameGrid.GetCell(at)!.Piece!;

    private static string Picture(Game game) => Legend.PictureOf(game.Board.StateData.GameGrid.CellMatrix);

    private static float Collected(GridObjectType type) => TargetsManager.Instance.TypeToTarget[type].AmountCompleted;

    /// <summary>The brush paints the first colour on offer.</summary>
    private static void Use(Game game, GlobalPowerUpType type, GridPosition at)
    {
        // The buttons bear the names of the enum's values. The brush needs one more click, as its
        // tap only opens the choice of colours.
        game.Click($"{type}");
        game.Tap(at);
        if (type == GlobalPowerUpType.Brush)
            game.Click(game.WaitFor<GridObjectButton>().Name);
        game.UntilAtRest();
    }

    /// <summary>
    /// Returns a list that is still empty and fills as pieces go, so it must be called before the
    /// action it records. It stops growing at the first refill, which keeps out whatever the new
    /// pieces clear.
    /// </summary>
    private static List<GridObjectType> RecordClearedUntilRefill(Game game)
    {
        var (cleared, hasRefilled) = (new List<GridObjectType>(), false);
        game.Board.Listen<State>(BusEventType.MachineStateEntered, state => hasRefilled |= state is FillingBoard);
        game.Board.Listen<GridObject>(BusEventType.GridObjectDeactivated, piece =>
        {
            if (!hasRefilled)
                cleared.Add(piece.Type);
        });
        return cleared;
    }

    /// <summary>
    /// Waits for rest and a little longer, so that late animations can end. Then no effect, greyed
    /// sprite, copied bucket piece or dark panel may remain, nothing may be armed, and the buttons
    /// must react again.
    /// </summary>
    private static void AssertNothingIsLeftOver(Game game)
    {
        game.UntilAtRest();
        game.StepSeconds(1.5);
        Assert.Empty(BoardInvariants.Violations(game.Board));
        Assert.Empty(game.All<GlobalPowerUpAnimation>());
        Assert.DoesNotContain(game.All<SpriteRenderer>(), sprite =>
            sprite.Saturation < 1 || sprite.Name.Contains("BucketClone")
        );
        Assert.False(Manager(game).IsActive || game.Sees("BlackPanel"));
        Assert.True(game.CanClick("Hammer") && game.CanClick("gear"));
    }
}
