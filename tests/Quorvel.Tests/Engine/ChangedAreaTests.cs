using Quorvel.Level.Managers;
using Quorvel.Testing.Bots;
using Quorvel.Tests.Level;

namespace Quorvel.Tests.Engine;

/// <summary>A window redraws only where a frame differs from the one it shows, so those areas must hold every change.</summary>
public sealed class ChangedAreaTests
{
    private static readonly DriverOptions Small = new() { ScreenSize = new Vector2(160, 160) };
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>What changes, and whether it leaves the rest of the surface alone.</summary>
    private static readonly Dictionary<string, (Action<Board> Change, bool IsLocal)> Changes = new()
    {
        ["a move"] = (board => board.Piece.Node.Position += new Vector2(1.3f, -0.4f), true),
        ["a fade"] = (board => board.Piece.Node.Alpha = 0.5f, true),
        ["a new colour"] = (board => board.Piece.Color = Red, true),
        ["a longer text"] = (board => board.Caption.Text = "Sweeeet", true),
        ["a shorter text"] = (board => board.Caption.Text = "Sw", true),
        ["an arrival"] = (board => new Image(Blue).Sized(2, 2).At(-5, -5).Spawn(), true),
        ["a departure"] = (board => board.Shade.Node.Active = false, true),
        // Graphics that trade places may cross anywhere.
        ["a change of order"] = (board => board.Shade.Node.SortingOrder = -1, false),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void Every_pixel_that_a_change_turns_lies_in_the_areas_redrawn(string change)
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        var board = Board.Spawn();
        window.Show(driver);
        var (before, _) = window.Show(driver);

        var (makeChange, isLocal) = Changes[change];
        makeChange(board);
        var (after, areas) = window.Show(driver);

        var turned = Turned(before, after);
        Assert.NotEmpty(turned);
        Assert.All(turned, pixel => Assert.Contains(areas, area => area.Contains(pixel)));
        Assert.Equal(isLocal, areas.Sum(area => area.Width * area.Height) < 160 * 160);
        // An area is redrawn from the triangles that reach into it alone.
        foreach (var area in areas)
        {
            var within = window.DrawWithin(area);
            Assert.All(Enumerable.Range(0, after.Length).Where(pixel => area.Contains(Middle(pixel))), pixel =>
                Assert.Equal(after[pixel], within[pixel])
            );
        }
    }

    [Fact]
    public void A_still_screen_is_not_drawn_again_but_anything_moving_is_drawn_every_frame()
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        var board = Board.Spawn();
        window.Show(driver);
        window.Show(driver);

        var still = Enumerable.Range(0, 30).Count(_ => window.Show(driver).Areas.Count > 0);
        board.Piece.Node.MoveTo(new Vector2(3, 0), seconds: 0.2f).Looped(yoyo: true);
        var moving = Enumerable.Range(0, 30).Count(_ => window.Show(driver).Areas.Count > 0);

        Assert.Equal((0, 30), (still, moving));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.99f, true)]
    public void A_change_under_an_opaque_panel_is_not_drawn_but_one_beside_it_is(float panelAlpha, bool isSeen)
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        var board = Board.Spawn();
        var panel = new Image(Color.White.WithAlpha(panelAlpha)).Sized(9, 9).At(-1, 1).Sorted(null, order: 3).Spawn();
        window.Show(driver);
        window.Show(driver);

        board.Piece.Color = Red;
        var (_, under) = window.Show(driver);
        panel.Node.Position += new Vector2(6, 0);
        window.Show(driver);
        var (before, _) = window.Show(driver);
        board.Piece.Color = Blue;
        var (after, beside) = window.Show(driver);

        Assert.Equal(isSeen, under.Count > 0);
        var turned = Turned(before, after);
        Assert.NotEmpty(turned);
        Assert.All(turned, pixel => Assert.Contains(beside, area => area.Contains(pixel)));
    }

    [Fact]
    public void A_slanting_beam_marks_little_more_than_its_own_pixels()
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        Board.Spawn();
        var beam = new Image(Color.White.WithAlpha(0.5f)).Sized(1.5f, 40).Turned(30).Spawn();
        window.Show(driver);
        var (before, _) = window.Show(driver);

        beam.Color = Red.WithAlpha(0.5f);
        var (after, areas) = window.Show(driver);

        var turned = Turned(before, after);
        Assert.All(turned, pixel => Assert.Contains(areas, area => area.Contains(pixel)));
        var box = turned.Aggregate(new Rect(turned[0], turned[0]), (rect, pixel) => rect.Including(pixel));
        Assert.InRange(areas.Sum(area => area.Width * area.Height), turned.Count, box.Width * box.Height / 2);
    }

    [Fact]
    public void A_creeping_colour_is_drawn_each_time_it_passes_a_screen_value_and_so_never_lags_by_more()
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        var board = Board.Spawn();
        window.Show(driver);
        var shown = window.Show(driver).Pixels;

        var redrawn = 0;
        for (var frame = 1; frame <= 60; frame++)
        {
            board.Piece.Color = new Color(0, 0, 1 - frame * 0.1f / 255);
            var (exact, areas) = window.Show(driver);
            if (areas.Count > 0)
                redrawn++;
            foreach (var pixel in Enumerable.Range(0, shown.Length))
                if (areas.Exists(area => area.Contains(Middle(pixel))))
                    shown[pixel] = exact[pixel];
            var lag = Enumerable.Range(0, shown.Length).Max(pixel => LargestStep(shown[pixel], exact[pixel]));
            Assert.True(lag <= 1, $"Frame {frame} shows a pixel {lag} screen values off.");
        }
        // Six steps in all.
        Assert.InRange(redrawn, 5, 7);
    }

    [Fact]
    public void A_slow_drift_is_drawn_each_time_it_passes_a_quarter_of_a_pixel_and_shows_no_further_behind()
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        var board = Board.Spawn();
        var step = 1 / driver.App.Surface.View.PixelsPerUnit / 20;
        window.Show(driver);
        var shown = window.Show(driver).Pixels;

        // At a twentieth of a pixel a frame, the frames of the last quarter of a pixel are the last six.
        var recent = new Queue<uint[]>([shown]);
        var redrawn = 0;
        for (var frame = 1; frame <= 40; frame++)
        {
            board.Piece.Node.Position += new Vector2(step, 0);
            var (exact, areas) = window.Show(driver);
            if (areas.Count > 0)
                redrawn++;
            recent.Enqueue(exact);
            if (recent.Count > 6)
                recent.Dequeue();
            foreach (var index in Enumerable.Range(0, shown.Length))
                if (areas.Exists(area => area.Contains(Middle(index))))
                    shown[index] = exact[index];
            var behind = Enumerable.Range(0, shown.Length).Where(i => recent.All(past => past[i] != shown[i]));
            Assert.Empty(behind);
        }
        // Two pixels in all, in eight steps.
        Assert.InRange(redrawn, 7, 9);
    }

    [Fact]
    public void A_pulsing_glow_redraws_its_faint_edges_seldom_and_never_lags_by_more_than_a_screen_value()
    {
        using var driver = new Driver(Small);
        using var window = new Window();
        new Image(new Color(0.3f, 0.2f, 0.1f)).Sized(16, 16).Spawn();
        // A beam of light, five units wide, along the middle of the surface.
        var glow = new Image(new Picture("effects/soft-glow"))
        {
            IsAdditive = true,
            Color = Color.White.WithAlpha(0.1f),
        }
            .Sized(5, 30)
            .Spawn();
        window.Show(driver);
        var shown = window.Show(driver).Pixels;

        var (middle, edge) = (0, 0);
        for (var frame = 1; frame <= 40; frame++)
        {
            glow.Alpha = 0.102f + frame / 255f;
            var (exact, areas) = window.Show(driver);
            middle += areas.Exists(area => area.Contains(new Vector2(80.5f, 80.5f))) ? 1 : 0;
            edge += areas.Exists(area => area.Contains(new Vector2(58.5f, 80.5f))) ? 1 : 0;
            foreach (var pixel in Enumerable.Range(0, shown.Length))
                if (areas.Exists(area => area.Contains(Middle(pixel))))
                    shown[pixel] = exact[pixel];
            var lag = Enumerable.Range(0, shown.Length).Max(pixel => LargestStep(shown[pixel], exact[pixel]));
            Assert.True(lag <= 1, $"Frame {frame} shows a pixel {lag} screen values off.");
        }
        Assert.Equal((40, true), (middle, edge is > 0 and <= 10));
    }

    /// <summary>
    /// Level 1 from its lesson to its win, with a popup opened and closed and a power-up set off on the way, drawn as
    /// the window draws it: each frame only where it changed, on a picture that keeps the rest. At every frame that
    /// picture must be the frame drawn whole. Here every shift and shade counts as a change, however small, so that
    /// the two can be compared pixel for pixel; the steps in which the window counts creeping changes are tested above.
    /// </summary>
    [Fact]
    public void A_level_played_to_its_win_keeps_the_picture_that_a_whole_redraw_shows_at_every_frame()
    {
        using var game = Game.Start(level: 1, options: new DriverOptions { ScreenSize = KeptWindow.Size });
        using var window = new KeptWindow(game);
        var (matches, blasts) = (
            game.Record<bool>(BusEventType.PiecesMatchedAudioEvent),
            game.Record<Powerup>(BusEventType.PowerUpActivated)
        );

        game.FollowTutorial();
        game.UntilAtRest();
        game.Click("gear");
        game.Click("exit");
        game.Until(() => game.Sees("Quit level?"));
        game.Click("Stay");
        game.Until(() => !game.Sees("Quit level?"));
        var cell = game.Board.StateData.GameGrid.CellMatrix.ActiveCells.First(cell => cell.Piece is not null);
        game.Board.StateData.GameGrid.ReplaceCellPieceWithType(cell, GridObjectType.Bomb);
        game.Tap(cell.GridPosition);
        game.UntilAtRest();
        var bot = new Bot(game);
        while (bot.PlayMove()) { }
        game.UntilWellDone();
        game.StepSeconds(1);

        Assert.True(GameManager.Instance.IsLevelWon());
        Assert.NotEmpty(blasts);
        Assert.True(matches.Count > MovesManager.Instance.TotalMovesPlayed, "No move made more than one match.");
        Assert.True(window.FirstMismatch == "", window.FirstMismatch);
        Assert.True(window.PartFrames > 100, $"Only {window.PartFrames} frames were drawn in part.");
    }

    /// <summary>The middles of the pixels that differ between two frames.</summary>
    private static List<Vector2> Turned(uint[] before, uint[] after) =>
        [.. Enumerable.Range(0, before.Length).Where(pixel => before[pixel] != after[pixel]).Select(Middle)];

    private static Vector2 Middle(int pixel) => new(pixel % 160 + 0.5f, pixel / 160 + 0.5f);

    /// <summary>The most that one channel of two pixels differs by, in screen values.</summary>
    internal static int LargestStep(uint a, uint b)
    {
        var largest = 0;
        for (var channel = 0; channel < 4; channel++)
            largest = Math.Max(
                largest,
                Math.Abs((int)((a >> (8 * channel)) & 0xff) - (int)((b >> (8 * channel)) & 0xff))
            );
        return largest;
    }

    /// <summary>A piece under a shade, with a caption: things that overlap, so that order and blending matter.</summary>
    private sealed record Board(Image Piece, Image Shade, Label Caption)
    {
        public static Board Spawn()
        {
            new Image(Color.White).Sized(12, 12).Spawn();
            return new Board(
                new Image(Blue).Sized(4, 4).At(-1, 1).Spawn(),
                new Image(Red.WithAlpha(0.5f)).Sized(4, 4).At(1, 0).Sorted(null, order: 1).Spawn(),
                new Label("Sweet", new TextStyle(1.5f) { Color = Blue }).At(0, -4).Sorted(null, order: 2).Spawn()
            );
        }
    }

    /// <summary>
    /// After each frame of a game, draws it as a window does, on a picture that keeps its pixels and is drawn again only
    /// where the frame changed, and draws it whole beside that, to compare the two.
    /// </summary>
    private sealed class KeptWindow : IDisposable
    {
        public static readonly Vector2 Size = new(135, 240);

        /// <summary>
        /// The software device steps a triangle's shades along a row from the first pixel that it draws there, and a
        /// triangle cut around an opaque picture is shaded afresh in each piece, so that a pixel drawn in an area may
        /// round to a screen value beside the one that it has in the whole frame.
        /// </summary>
        private const int RoundingSlack = 1;
        private static readonly Rect Whole = new(Vector2.Zero, Size);

        private readonly Driver _driver;
        private readonly SoftwareDevice _whole = new();
        private readonly SoftwareDevice _kept = new();
        private readonly Renderer _renderer;

        public KeptWindow(Driver driver)
        {
            _driver = driver;
            // Textures from one software device serve any other.
            _renderer = new Renderer(_whole, keepsShown: true, isExact: true);
            _kept.Clear((int)Size.X, (int)Size.Y);
            driver.Stepped += Show;
        }

        public int PartFrames { get; private set; }

        /// <summary>Empty while the two pictures have matched at every frame.</summary>
        public string FirstMismatch { get; private set; } = "";

        public void Dispose()
        {
            _driver.Stepped -= Show;
            _renderer.Dispose();
        }

        private void Show()
        {
            _renderer.Build(_driver.App);
            var areas = _renderer.ChangedAreas(Whole);
            if (areas.Count > 0)
            {
                PartFrames += areas[0] == Whole ? 0 : 1;
                _renderer.Redraw(_kept, areas);
                _renderer.MarkShown();
            }
            _whole.Clear((int)Size.X, (int)Size.Y);
            _renderer.Submit();
            if (FirstMismatch != "" || _whole.Pixels.AsSpan().SequenceEqual(_kept.Pixels))
                return;
            var (stale, largest, first) = (0, 0, -1);
            for (var i = 0; i < _whole.Pixels.Length; i++)
                if (LargestStep(_whole.Pixels[i], _kept.Pixels[i]) is var step and > RoundingSlack)
                    (stale, largest, first) = (stale + 1, Math.Max(largest, step), first < 0 ? i : first);
            if (stale > 0)
                FirstMismatch =
                    $"Frame {_driver.Frames}: {stale} pixels are stale, by up to {largest}, the first at "
                    + $"{first % (int)Size.X}, {first / (int)Size.X}; on screen: {_driver.DescribeScreen()}";
        }
    }

    /// <summary>What a window that keeps its last frame would show, drawn whole each time so that it can be compared.</summary>
    private sealed class Window : IDisposable
    {
        private readonly SoftwareDevice _device = new();
        private readonly Renderer _renderer;

        public Window() => _renderer = new Renderer(_device, keepsShown: true);

        public (uint[] Pixels, List<Rect> Areas) Show(Driver driver)
        {
            driver.Step();
            _renderer.Build(driver.App);
            List<Rect> areas = [.. _renderer.ChangedAreas(new Rect(Vector2.Zero, new Vector2(160)))];
            _device.Clear(160, 160);
            _renderer.Submit();
            _renderer.MarkShown();
            return ([.. _device.Pixels], areas);
        }

        /// <summary>The frame last shown, drawn again from the triangles that reach into an area.</summary>
        public uint[] DrawWithin(Rect area)
        {
            _device.Clear(160, 160);
            _renderer.Submit(area);
            return [.. _device.Pixels];
        }

        public void Dispose() => _renderer.Dispose();
    }
}
