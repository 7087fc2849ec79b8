/*
 * Drives the interface as a player would, with pointer input in pixels, and checks clicks,
 * scrolling, layouts, labels and canvas scaling. Each test hangs nodes on the shared canvas or
 * spawns its own, feeds the driver's input and lets frames pass, then reads the click count, sizes
 * or positions. The canvas is 1080 by 1920 units on a 720 by 1280 screen, so a unit is two thirds
 * of a pixel until a test resizes the window.
 */
namespace Quorvel.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// The centre of the screen in pixels, where a child of the canvas without an offset lies.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    /// <summary>
    /// Has to stay above the canvas: field initialisers run in textual order, and the canvas is
    /// spawned into the running app.
    /// </summary>
    private readonly Driver _driver = new();
    private readonly Canvas _canvas = new Canvas(new Vector2(1080, 1920)).Spawn();
    /// <summary>
    /// Starts at 0 for each test and each row of a theory, as xUnit makes a new instance for every
    /// one.
    /// </summary>
    private int _clicks;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Ten_clicks_between_two_frames_arrive_as_ten()
    {
        _canvas.Containing(CountingButton());
        // Even turns press and odd ones release, so 20 events queue up as ten clicks before any
        // frame runs.
        for (var i = 0; i < 20; i++)
            _driver.App.Input.SetButton(MouseButton.Left, isDown: i % 2 == 0, Middle);

        _driver.Until(() => _driver.App.Input.IsEmpty);

        Assert.Equal(10, _clicks);
    }

    [Fact]
    public void An_instant_drag_has_a_frame_for_each_phase()
    {
        var input = _driver.App.Input;
        input.Move(new(1, 1));
        input.SetButton(MouseButton.Left, true, new(1, 1));
        input.Move(new(9, 1));
        input.SetButton(MouseButton.Left, false, new(9, 1));

        // Nothing has run yet at this point: Select is lazy, and the five steps happen when ToList
        // asks for the touches. The first frame sees only the hovering move, hence the leading
        // null.
        var touches = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                _driver.Step();
                return Touch.Current;
            });

        Assert.Equal(
            [
                null,
                new(TouchPhase.Began, new(1, 1)),
                new(TouchPhase.Moved, new(9, 1)),
                new(TouchPhase.Ended, new(9, 1)),
                null,
            ],
            touches.ToList()
        );
    }

    [Fact]
    public void The_topmost_thing_takes_the_click_unless_its_ray_caster_or_itself_is_off()
    {
        var cover = new Canvas(new Vector2(1080, 1920)).Blocking().Sorted(new SortingLayer("Top", 5));
        // First among its siblings, so only its sorting layer can put it on top.
        cover.Spawn().Node.SiblingIndex = 0;
        _canvas.Node.AddChild(CountingButton());
        var button = _canvas.Node.AddChild(CountingButton());

        _driver.ClickAt(Middle);
        // The first click was swallowed by the cover; this lets the second reach the upper button,
        // the one click counted so far.
        cover.Raycaster.Enabled = false;
        _driver.ClickAt(Middle);
        // A button that is not interactable still takes the click, so it neither counts nor falls
        // through to the button beneath.
        button.Interactable = false;
        _driver.ClickAt(Middle);
        Assert.Equal(1, _clicks);

        // Switched off altogether, it lets the click pass to the lower button, which makes two.
        button.Enabled = false;
        _driver.ClickAt(Middle);

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_and_what_is_scrolled_out_cannot_be_hit()
    {
        // Something under the button reaches the window, so the search goes down through it outside the clip: the
        // button itself is still hit only inside the view.
        var button = CountingButton().Containing(new Node().With(new WindowReach()));
        var content = new ColumnLayout().Containing(button, new Node().Sized(10, 2000));
        // As tall as the button, which therefore fills it at first. Without inertia the offset is
        // exactly the distance dragged.
        var view = _canvas.Node.AddChild(new ScrollView(content) { HasInertia = false }.Sized(600, 300));

        _driver.Drag(Middle, Middle + new Vector2(0, 200));
        _driver.ClickAt(Middle + new Vector2(0, 200));

        // 200 pixels are 300 units. The button now lies wholly above the view, and neither the
        // drag that began on it nor the click there may count.
        Assert.Equal(300, view.Offset, 0.1f);
        Assert.Equal(0, _clicks);

        // A notch away from the player brings the top back into view.
        _driver.App.Input.Move(Middle);
        _driver.App.Input.Scroll(new Vector2(0, 1));
        _driver.Step();
        Assert.InRange(view.Offset, 1, 299);
    }

    [Theory]
    // The 405 pixels of a 9:16 column lie in the middle of 1280; a canvas unit is 0.375 of a pixel.
    [InlineData(202.5f, "column")]
    [InlineData(-172.5f, "reaching")]
    [InlineData(577.5f, null)]
    [InlineData(-500f, null)]
    public void The_pointer_reaches_into_a_wide_window_s_sides_as_far_as_drawing_does(float x, string? clicked)
    {
        // The shape is set before the resize, so the new window is laid out around a 9:16 column.
        Screen.ColumnShape = new Vector2(9, 16);
        _driver.App.Resize(new Vector2(1280, 720));
        List<string> clicks = [];
        // Each is 112.5 pixels wide here. Pixels count from the column's left edge: -1000 units
        // from the middle is 202.5 - 375 = -172.5, and the window itself ends at -437.5.
        Button Named(string name) => new Button(() => clicks.Add(name)).Sized(300, 300);
        // Beside the column on the left, drawn there; beside it on the right, laid out there but cut at its edge.
        _canvas.Containing(
            Named("column"),
            new Node().Stretched().With(new WindowReach()).Containing(Named("reaching").At(-1000, 0)),
            Named("cut").At(1000, 0)
        );

        _driver.ClickAt(new Vector2(x, 360));

        // The whole list is compared, so a second button hit by the same click would fail as well.
        Assert.Equal(clicked is null ? [] : [clicked], clicks);
    }

    [Theory]
    [InlineData("built in", "reaching")]
    [InlineData("added later", "reaching")]
    [InlineData("brought in", "reaching")]
    [InlineData("taken off", null)]
    public void The_pointer_finds_what_reaches_the_sides_however_the_reach_came_there(string how, string? clicked)
    {
        Screen.ColumnShape = new Vector2(9, 16);
        _driver.App.Resize(new Vector2(1280, 720));
        List<string> clicks = [];
        var button = new Button(() => clicks.Add("reaching")).Sized(300, 300).At(-1000, 0);
        var (holder, reach) = (new Node().Stretched(), new WindowReach());
        // Nothing between the canvas and the holder reaches the window itself.
        _canvas.Containing(new Node().Stretched().Containing(holder));
        // Except when built in, a frame passes before the tree changes, so the pointer must follow
        // a reach that comes or goes in a tree already in use.
        switch (how)
        {
            case "built in":
                holder.With(reach).Containing(button);
                break;
            case "added later":
                holder.Containing(button);
                _driver.Step();
                holder.Add(reach);
                break;
            // Here the reach arrives with a whole branch that is moved under the holder, instead
            // of being added to the holder itself.
            case "brought in":
                var carried = new Node().Stretched().With(reach).Containing(button);
                _canvas.Containing(new Node().Stretched().Containing(carried));
                _driver.Step();
                carried.SetParent(holder, keepWorldPosition: false);
                break;
            case "taken off":
                holder.With(reach).Containing(button);
                _driver.Step();
                holder.Remove(reach);
                break;
        }

        _driver.ClickAt(new Vector2(-172.5f, 360));

        Assert.Equal(clicked is null ? [] : [clicked], clicks);
    }

    [Fact]
    public void The_pointer_passes_where_a_mask_keeps_a_thing_from_showing()
    {
        var button = CountingButton();
        _canvas.Containing(button);
        // Read once the button is on the canvas, because the mask's rectangle is in world
        // coordinates. Its right edge is then pulled in to the centre, which leaves the left half
        // showing.
        var shown = button.Node.WorldRect;
        button.Node.Add(
            new Image(Color.White) { Mask = new Mask([shown with { Max = new(shown.Center.X, shown.Max.Y) }]) }
        );

        // Both points are well inside the button, which reaches 100 pixels to each side; only this
        // one lies in the half that shows.
        _driver.ClickAt(Middle - new Vector2(30, 0));
        _driver.ClickAt(Middle + new Vector2(30, 0));

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Layouts_follow_their_children_and_share_what_is_left()
    {
        var (first, flexible) = (new Node().Sized(100, 40), new Node().Sized(height: 20).Flexible());
        var row = new RowLayout(spacing: 10).FullWidth().Containing(first, flexible);
        var (backdrop, below) = (new Node().Stretched(), new Node().Sized(50, 60));
        var column = new ColumnLayout(spacing: 5) { Padding = 20 }
            .Sized(440)
            .Containing(backdrop, row, below)
            .Spawn();
        // Width: 440 less twice 20 padding is 400, less 100 and the spacing of 10 leaves 290.
        // Height: 20 + 40 + 5 + 60 + 20 = 145. The stretched backdrop takes the column's size
        // without adding to it.
        Assert.Equal((new Vector2(440, 145), 290), (backdrop.Size, flexible.Width));

        first.Size = new Vector2(200, 100);
        // No frame runs in between, so sizes must be right as soon as they are read: 400 - 200 -
        // 10 = 190 wide and 20 + 100 + 5 + 60 + 20 = 205 tall.
        Assert.Equal((new Vector2(440, 205), 190), (backdrop.Size, flexible.Width));
        // The column is centred on the origin. The flexible node runs from x 10 to 200, and the
        // row's middle is 102.5 - 20 - 50 = 32.5 up.
        Assert.Equal(new Vector2(105, 32.5f), flexible.WorldPosition);

        below.Active = false;
        column.Node.Width = 540;
        // An inactive child takes its spacing with it: 20 + 100 + 20 = 140. The wider column moves
        // both ends of the flexible node 50 outwards, so its centre stays at 105.
        Assert.Equal((new Vector2(540, 140), new Vector2(105, 0)), (backdrop.Size, flexible.WorldPosition));
    }

    [Fact]
    public void A_text_wraps_shrinks_and_finds_its_links()
    {
        const string text = "Read the <link=terms><color=#ff0000>terms</color></link> ∞ soon";
        var line = new Label(text, new TextStyle(50));
        var wrapped = new Label(text, new TextStyle(50)) { Wraps = true }.Sized(200);
        var shrunk = new Label(text, new TextStyle(50)) { MaxWidth = 200 };
        var path = new Label("/home/cook/.local/share/kitchen/preferences.json", new TextStyle(50))
        {
            Wraps = true,
        }.Sized(600);
        _canvas.Containing(line);

        // Tags take no room: the marked-up line is as large as the plain one.
        Assert.Equal(new Label("Read the terms ∞ soon", new TextStyle(50)).Node.Size, line.Node.Size);
        Assert.True(wrapped.Node.Height >= 3 * line.Node.Height);
        Assert.InRange(shrunk.Node.Width, 185, 200);
        Assert.True(path.Node.Height >= 2 * line.Node.Height, "A path breaks after its separators rather than shrink.");
        // The link lies under the middle of the line, and 150 pixels to the left is ordinary text.
        Assert.Equal(("terms", null), (line.LinkAt(Middle), line.LinkAt(Middle - new Vector2(150, 0))));
    }

    [Fact]
    public void A_written_text_reads_and_sets_as_a_given_one_and_changes_without_garbage()
    {
        var style = new TextStyle(50);
        var label = new Label("Full", style);
        _canvas.Containing(label);

        label.Write($"{42} left");
        Assert.Equal(("42 left", new Label("42 left", style).Node.Size), (label.Text, label.Node.Size));
        label.Text = "Full";
        Assert.Equal(("Full", new Label("Full", style).Node.Size), (label.Text, label.Node.Size));

        // The longest text goes first, so that whatever has to grow has grown before the counting
        // starts.
        label.Write($"{1234567890} left");
        _ = label.Node.Size;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var left = 10; left < 100; left++)
        {
            label.Write($"{left} left");
            // Reading the size makes the label measure the new text, so setting the text is
            // counted along with writing it.
            _ = label.Node.Size;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Text is read only after the allocation count has been compared.
        Assert.Equal("99 left", label.Text);
    }

    [Fact]
    public void A_canvas_stays_on_the_screen_while_the_camera_moves_and_zooms()
    {
        var corner = _canvas.Node.AddChild(new Node().Pinned(Anchor.TopRight, -108, -192));
        // Moves the view and changes its zoom after the corner is pinned. 108 and 192 units are 72
        // and 128 pixels, so the corner must still show at (720 - 72, 1280 - 128) = (648, 1152).
        new Camera { OrthographicSize = 3 }
            .At(7, 7)
            .Spawn();

        Assert.Equal(0, Vector2.Distance(new(648, 1152), Screen.FromWorld(corner.WorldPosition)), 0.01f);
    }

    [Theory]
    [InlineData(0f, 1080, 1382.4f)]
    [InlineData(1f, 1500, 1920)]
    [InlineData(null, 1500, 1920)]
    public void A_canvas_keeps_its_reference_width_or_height_on_a_wider_screen(float? match, float width, float height)
    {
        _driver.App.Resize(new Vector2(1000, 1280));

        _canvas.Match = match;

        // Rounded to tenths. Keeping the width gives 1080 * 1280 / 1000 = 1382.4 in height;
        // keeping the height gives 1920 * 1000 / 1280 = 1500 in width, which null chooses here
        // too.
        Assert.Equal(new Vector2(width, height), Vector2.Round(_canvas.Node.Size * 10) / 10);
        Assert.Equal(0, Vector2.Distance(new(1000, 1280), Screen.FromWorld(_canvas.Node.WorldRect.Max)), 0.01f);
    }

    /// <summary>
    /// 300 units are 200 pixels, so a click hits up to 100 pixels from the button's centre. All
    /// such buttons share one count.
    /// </summary>
    private Button CountingButton() => new Button(() => _clicks++).Sized(300, 300);
}
