/*
 * Plays the tutorial lessons as a player would and checks that they can be finished, that they
 * hold back other input, and that their pointers stand in the right place. NextTutorialSession
 * gives the session to act on, and DoAsShown carries it out; tests alternate the two until they
 * reach the session they need. FollowTutorial does the whole lesson at once. The rest covers
 * leaving, skipping and missing lessons.
 */
using Quorvel.Level.Managers;
using Quorvel.Level.Tutorial;
using Quorvel.Shell.Canvases;
using Quorvel.Testing.Bots;

namespace Quorvel.Tests.Level;

public sealed class TutorialTests
{
    /// <summary>
    /// The order matters: the entry at index i is what the lesson of level 2 + i makes, so
    /// Propeller belongs to level 4.
    /// </summary>
    private static readonly GridObjectType[] PowerupsOfTheFirstLessons =
    [
        GridObjectType.HorizontalMissile,
        GridObjectType.Bomb,
        GridObjectType.Propeller,
        GridObjectType.DiscoBall,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_lesson_can_be_finished_by_doing_what_it_shows(bool isSwitch)
    {
        // Gathered over all the levels below, so that the last assertion can demand that every
        // SessionType was met at least once.
        HashSet<SessionType> kinds = [];
        foreach (var level in new[] { 1, 2, 3, 4, 5, 6, 8, 9, 10, 12, 13, 15, 16, 18, 19 })
        {
            // The level number is the seed, so each lesson gets the same one on every run.
            using var game = Game.Start(level, isSwitch, options: new DriverOptions { Seed = level });
            var script = TutorialLevelSO.Load(LevelsManager.Instance.Level.TutorialLevel!);
            var followed = 0;

            game.FollowTutorial(session =>
            {
                followed++;
                kinds.Add(session.Type);
            });

            // Equal counts show that no session of the script was skipped or repeated.
            Assert.Equal(script.TutorialSessions.Count, followed);
            Assert.Equal(GameLoopState.Playing, game.State);
            // A finished lesson must give the board back: movement unlocked and each active cell's
            // collider on again.
            Assert.False(game.Board.StateData.GameConstraint.MovementConstraint.IsLocked);
            Assert.All(game.Board.StateData.GameGrid.CellMatrix.ActiveCells, cell =>
                Assert.True(cell.Collider.Enabled)
            );
        }
        Assert.Equal(Enum.GetValues<SessionType>(), kinds.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_power_up_lesson_makes_its_power_up_where_the_hand_points_next(bool isSwitch)
    {
        foreach (var (index, powerup) in PowerupsOfTheFirstLessons.Index())
        {
            using var game = Game.Start(level: 2 + index, isSwitch);
            // The first session makes the power-up; the next one must then point at it.
            game.DoAsShown(game.NextTutorialSession()!);

            var next = game.NextTutorialSession()!;

            // A tap session names its cells, while others are read from where their drag starts.
            var pointedAt = next.Type == SessionType.TapOnCell ? next.TapOnSpecificCells[0] : next.StartingPosition;
            var made = game.Board.StateData.GameGrid.GetCell(pointedAt)!.Piece!.Type;
            // Either kind of missile will do where a missile is expected.
            Assert.True(made == powerup || (made.IsMissile() && powerup.IsMissile()), $"{made} in place of {powerup}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_other_drag_moves_the_board_and_all_but_the_lessons_cells_are_dimmed(bool isSwitch)
    {
        using var game = Game.Start(level: 1, isSwitch);
        var session = game.NextTutorialSession()!;
        var board = game.Board.StateData.GameGrid.CellMatrix;
        // Taken before any swipe, so one comparison at the end covers all of them.
        var (before, moves) = (Legend.PictureOf(board), game.Moves);

        foreach (var cell in board.ActiveCells)
        {
            foreach (var direction in Direction.CardinalDirections)
            {
                // Skips the drags that the lesson itself asks for. The direction alone is not
                // enough: the same direction from another cell must be refused, so it is tried.
                if (direction.Vector2 == session.Direction && session.DragCellsPositions.Contains(cell.GridPosition))
                    continue;
                game.Swipe(cell.GridPosition, direction);
                game.UntilAtRest();
            }
        }

        Assert.Equal((before, moves), (Legend.PictureOf(board), game.Moves));
        // The very same session object is still active, so no refused drag moved the lesson on.
        Assert.Same(session, game.Tutorial.ActiveSession);
        // Masks whose IsMaskCell is false mark the cells left clear; they must be just those the
        // session lists.
        Assert.Equal(
            session.MaskingCellsToShow!.ToHashSet(),
            game.All<TutorialMaskCell>()
                .Where(mask => !mask.IsMaskCell)
                .Select(mask => mask.Node.GetInParents<Cell>()!.GridPosition)
                .ToHashSet()
        );
    }

    [Theory]
    [InlineData(1, 720, 1280)]
    [InlineData(1, 900, 1200)]
    [InlineData(9, 720, 1280)]
    [InlineData(9, 900, 1200)]
    public void The_arrow_stands_just_clear_of_what_it_points_at_on_any_screen(int level, int width, int height)
    {
        // Level 1 and level 9 lead to the two kinds of target below, each tried on a tall and a
        // squarer screen.
        using var game = Game.Start(level, options: new DriverOptions { ScreenSize = new(width, height) });
        var canvas = game.All<GameCanvas>().Single();
        var session = game.NextTutorialSession()!;
        // Plays through the drags and taps on cells, up to the first session of another type.
        for (; session.Type is SessionType.DragTarget or SessionType.TapOnCell; session = game.NextTutorialSession()!)
            game.DoAsShown(session);
        // A power-up session points at its button, any other at the targets panel.
        var target =
            session.Type == SessionType.GlobalPowerUp
                ? canvas.GetGlobalButtonTransform(session.GlobalNumber).WorldRect
                : canvas.TargetsPanel.WorldRect;

        // Wherever the bobbing arrow is, it leaves the panel's numbers and the button's picture in sight.
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            var arrow = game.All<TutorialArrow>().Single(arrow => arrow.Node.IsActiveInScene).Node.Children[0];
            var rect = arrow.WorldRect;
            // The larger difference is the clear space above or below. With a target from 10 to
            // 12, an arrow from 7 to 9 gives max(1, -5) = 1, while one from 7 to 11 overlaps and
            // gives -1, which fails.
            var gap = Math.Max(target.Min.Y - rect.Max.Y, rect.Min.Y - target.Max.Y);
            Assert.InRange(gap, 0, Constants.CellSize);
        }
    }

    [Theory]
    [InlineData(1, 720, 1280, 1280, 720)]
    [InlineData(1, 540, 960, 900, 1000)]
    [InlineData(9, 720, 1280, 900, 1200)]
    public void After_a_resize_the_lesson_points_where_a_start_at_the_new_size_would(
        int level,
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        var size = new Vector2(newWidth, newHeight);

        // One game starts at the new size and the other is resized to it; the texts must match.
        Assert.Equal(PointersOf(level, size), PointersOf(level, new(width, height), resizedTo: size));
    }

    /// <summary>Where the chef's words, the hand and the arrow of the lesson's first pointing session stand.</summary>
    private static string[] PointersOf(int level, Vector2 size, Vector2? resizedTo = null)
    {
        using var game = Game.Start(level, options: new DriverOptions { ScreenSize = size });
        var session = game.NextTutorialSession()!;
        // Level 1 stops at its very first session; later levels play through the drags and taps to
        // reach the one that points at something else.
        while (level > 1 && session.Type is SessionType.DragTarget or SessionType.TapOnCell)
        {
            game.DoAsShown(session);
            session = game.NextTutorialSession()!;
        }
        game.StepSeconds(1);
        // Both ways take the same frames, so that what moves is caught at the same moment.
        game.Resize(resizedTo ?? size);
        game.StepSeconds(1);
        Node[] pointers =
        [
            .. game.All<DialogueBox>().Select(box => box.Node),
            .. game.All<DragRail>().Select(rail => rail.Node),
            .. game.All<TutorialArrow>().Select(arrow => arrow.Node.Children[0]),
        ];
        // Rounding to whole screen units keeps tiny differences in the arithmetic from failing the
        // comparison.
        return [.. pointers.Select(node => $"{node.Name} {Vector2.Round(Screen.FromWorld(node.WorldRect.Center))}")];
    }

    [Fact]
    public void The_tap_to_continue_pill_stands_clear_of_the_chefs_panel()
    {
        using var game = Game.Start(level: 1);
        var session = game.NextTutorialSession()!;
        // The pill is not there during the drags, so these are played first.
        while (session.Type is SessionType.DragTarget)
        {
            game.DoAsShown(session);
            session = game.NextTutorialSession()!;
        }
        game.Until(() => game.Sees("Tap to continue"));
        game.StepSeconds(1);

        // The label's parent is measured, as the pill is larger than its words.
        var pill = game.All<Label>().Single(label => label.Text == "Tap to continue").Node.Parent!.WorldRect;
        var panel = game.All<Image>()
            .Single(image => image.Picture == UiArt.PanelWood && image.Node.IsActiveInScene)
            .Node.WorldRect;
        Assert.True(pill.Intersect(panel).IsEmpty, $"{pill} lies on {panel}");
    }

    [Fact]
    public void A_drag_that_falls_short_slides_back_and_can_be_made_again()
    {
        using var game = Game.Start(level: 3);
        var session = game.NextTutorialSession()!;
        var moves = game.Moves;

        // One cell short of what the session asks: the board comes to rest and no move is spent.
        game.Swipe(session.StartingPosition, Direction.GetDirection(session.Direction), session.CellsToPass - 1);
        game.UntilAtRest();
        Assert.Equal(moves, game.Moves);

        // Too far is as good as just right.
        game.Swipe(session.StartingPosition, Direction.GetDirection(session.Direction), session.CellsToPass + 2);
        game.UntilAtRest();
        Assert.Equal(moves - 1, game.Moves);
        // The lesson has left this session behind, which shows that the overshooting drag was
        // accepted.
        Assert.NotSame(session, game.NextTutorialSession());
    }

    [Fact]
    public void A_level_that_names_a_missing_lesson_is_played_without_it()
    {
        var level = new LevelPicture("RGBR\nGBRG\nRRGB").ToLevel();
        level.TutorialLevel = "no-such-lesson";

        // The failed load must be reported, yet the level starts and a move counts as usual.
        var options = new DriverOptions { ExpectedErrors = ["The lesson [no-such-lesson] cannot be read"] };

        using var game = Game.Start(level, options: options);
        game.UntilPlaying();

        game.PlayAnyMove();
        Assert.Equal(level.MoveAmount - 1, game.Moves);
    }

    [Fact]
    public void A_note_outlasts_a_hasty_tap_and_play_begins_only_after_it()
    {
        using var game = Game.Start(level: 8);

        // Five frames in is too early: this tap must not close the note, so the game is still
        // initializing two seconds later.
        game.Step(5);
        game.ClickAt(Screen.Size / 2);
        game.StepSeconds(2);
        Assert.Equal(GameLoopState.Initializing, game.State);

        game.ClickAt(Screen.Size / 2);
        game.UntilPlaying();
        // One start and one end, in that order, so the hasty tap left no event of its own.
        Assert.Equal(
            [("tutorial_session_started", "TapToEnd"), ("tutorial_session_ended", "TapToEnd")],
            game.SentEvents.Where(sent => sent.Name.StartsWith("tutorial_session"))
                .Select(sent => (sent.Name, (string)sent.Parameters["tutorial_session_type"]!))
        );
    }

    [Fact]
    public void The_hammers_lesson_costs_no_hammer_and_leaves_the_screen_clear()
    {
        using var game = Game.Start(level: 9);
        var hammers = Inventory.Instance[InventoryItemType.Hammers];
        // Counted before the lesson, so that a hammer spent in it would show up at the end.
        var (owned, crate) = (hammers.Quantity, new GridPosition(0, 0));

        game.FollowTutorial();
        game.StepSeconds(0.5);
        game.Tap(crate);
        game.UntilAtRest();

        Assert.False(game.Board.StateData.GameGrid.GetCell(crate)!.HasType(GridObjectType.Crate));
        Assert.Equal(owned, hammers.Quantity);
        Assert.False(game.Sees("BlackPanel"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_left_in_a_lesson_or_a_celebration_leaves_nothing_running(bool isCelebrating)
    {
        using var game = Game.Start(level: 1);
        if (isCelebrating)
        {
            game.FollowTutorial();
            // The bot plays until it has no move to make, which brings the level to its end and
            // the celebration.
            while (new Bot(game).PlayMove()) { }
            game.UntilLogo();
        }
        else
        {
            // Stops at the closing tap or when no session is left, so the lesson is abandoned
            // before its end.
            while (game.NextTutorialSession() is { Type: not SessionType.TapToEnd } session)
                game.DoAsShown(session);
        }

        GameManager.ReturnToLobby().Forget();

        game.UntilScene(Constants.LobbySceneBuildName);
        // Nothing is asserted here: the extra time in the lobby lets anything still running from
        // the level come to light.
        game.StepSeconds(5);
    }

    [Fact]
    public void Skipping_wins_one_level_however_often_it_is_clicked()
    {
        using var game = Game.Start(level: 1);

        // A second click that counted would bring the player to level 3 and send a second event.
        game.DoubleClick("Skip");
        game.StepSeconds(5);

        Assert.Equal(2, LevelsManager.LevelNumber);
        Assert.Single(game.Sent("pre_tutorial_skipped"));
    }
}
