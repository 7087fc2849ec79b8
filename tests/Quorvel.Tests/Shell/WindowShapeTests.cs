using Quorvel.Level.Popups;
using Quorvel.Lobby.Areas;
using Quorvel.Lobby.Home;
using Quorvel.Lobby.Rewards;
using Quorvel.Meta.Store;
using Quorvel.Shell.Fitting;
using Quorvel.Tests.Level;

namespace Quorvel.Tests.Shell;

public sealed class WindowShapeTests
{
    private const int QuietLevel = 13;

    private static readonly LevelPicture Board = new(string.Join('\n', Enumerable.Repeat("?????????", 10)));

    /// <summary>The board with a disco ball in its middle, at the fifth row from the foot.</summary>
    private static readonly LevelPicture DiscoBoard = Board with
    {
        Pieces = string.Join('\n', Board.Pieces.Split('\n').Select((row, index) => index == 4 ? "????@????" : row)),
    };

    public static TheoryData<string> Screens => ["level", "lobby"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_landscape_window_shows_the_portrait_game_at_full_height(string screen) =>
        Assert.Equal(LayoutOf(screen, new(405, 720)), LayoutOf(screen, new(1280, 720)));

    [Theory]
    [InlineData(1280, 720)]
    // A maximised window under a title bar, whose 9:16 column is 594.6 pixels wide.
    [InlineData(1920, 1057)]
    [InlineData(2560, 1377)]
    public void A_landscape_window_s_column_is_laid_out_for_the_shape_of_a_phone(int width, int height)
    {
        using var game = Open("lobby", new(width, height));

        Assert.Equal(DeviceType.WideMobile, DeviceScreenFitter.UpdateDeviceType());
    }

    [Theory]
    [InlineData("level", 540, 960, 900, 1000)]
    [InlineData("level", 720, 1280, 1280, 720)]
    [InlineData("level", 1280, 720, 720, 1280)]
    [InlineData("lobby", 540, 960, 900, 1000)]
    [InlineData("lobby", 720, 1280, 1280, 720)]
    public void A_resized_window_is_laid_out_as_a_start_at_its_new_size(
        string screen,
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        var size = new Vector2(newWidth, newHeight);

        Assert.Equal(LayoutOf(screen, size), LayoutOf(screen, new(width, height), resizedTo: size));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_sides_of_a_landscape_window_show_the_scene_s_place(string screen)
    {
        using var game = Open(screen, new(1280, 720));

        using var picture = game.Screenshot();

        // The column is 405 pixels wide in the middle; each side is a busy picture, not one flat colour.
        foreach (var left in (int[])[0, 1280 - 400])
        {
            var colours = new HashSet<uint>();
            for (var y = 0; y < 720; y += 4)
            {
                for (var x = left; x < left + 400; x += 4)
                    colours.Add((uint)picture.GetPixel(x, y));
            }
            Assert.True(colours.Count > 500, $"The side from {left} has only {colours.Count} colours.");
        }
    }

    [Theory]
    [InlineData("level", 120, 600)]
    [InlineData("lobby", 120, 600)]
    // The rays and the ribbon itself cross the column's edges above the fence.
    [InlineData("ribbon", 560, 700)]
    public void Each_side_of_a_landscape_window_carries_the_column_s_place_on(string screen, int top, int bottom)
    {
        using var game = Open(screen, new(1280, 720));

        using var picture = game.Screenshot();

        // The column spans pixels 437 to 841: what the place draws across an edge goes on beside it, dimmed, so that a
        // few pixels out the light rises and falls down the rows with the light a few pixels in. A side that showed
        // another part of the place, or another picture, would have its shelves and its floor at other heights; real
        // shelves and tiles differ a little over three pixels within the column too.
        foreach (var (outside, inside) in (ReadOnlySpan<(int, int)>)[(435, 438), (843, 840)])
        {
            var (outer, inner) = (Rows(picture, outside, top, bottom), Rows(picture, inside, top, bottom));
            var (meanOut, meanIn) = (outer.Average(), inner.Average());
            var together = outer.Zip(inner, (a, b) => (a - meanOut) * (b - meanIn)).Sum();
            var apart = Math.Sqrt(
                outer.Sum(a => (a - meanOut) * (a - meanOut)) * inner.Sum(b => (b - meanIn) * (b - meanIn))
            );
            Assert.True(
                together / apart > 0.4,
                $"At {outside} the side follows the column by {together / apart:0.00}."
            );
        }
    }

    [Theory]
    [InlineData("areas")]
    [InlineData("shop")]
    public void A_tab_with_a_place_of_its_own_shows_it_in_the_sides_in_place_of_the_lobby_s(string tab)
    {
        using var lobby = Open("lobby", new(1280, 720));
        using var kitchen = lobby.Screenshot();
        using var game = Open(tab, new(1280, 720));

        using var picture = game.Screenshot();

        // Between the bar at the top and the one at the bottom, each side is another picture than the kitchen's.
        var differences =
            from y in Enumerable.Range(80, 560)
            from x in Enumerable.Range(0, 400).Concat(Enumerable.Range(880, 400))
            let was = kitchen.GetPixel(x, y)
            let now = picture.GetPixel(x, y)
            select Math.Abs(now.Red - was.Red) + Math.Abs(now.Green - was.Green) + Math.Abs(now.Blue - was.Blue);
        var difference = differences.Average();
        // The kitchen's sides would be the same to the last step of brightness.
        Assert.True(difference > 40, $"The sides differ from the kitchen's by {difference:0.0}.");
    }

    [Theory]
    // Places whose column shows the place itself just inside its edge, unlike a level's, where the board is.
    [InlineData("lobby")]
    [InlineData("areas")]
    [InlineData("ribbon")]
    public void A_place_s_sides_darken_away_from_the_column_and_not_at_its_edge(string screen)
    {
        using var game = Open(screen, new(1280, 720));

        using var picture = game.Screenshot();

        // The side carries the column's place on, so just beyond the edge it is as bright as just inside: whatever the
        // place draws across the edge is not cut there into a bright half and a dim one. Farther out it is dimmed.
        double Brightness(int left, int right) =>
            (
                from y in Enumerable.Range(100, 500)
                from x in Enumerable.Range(left, right - left)
                let color = picture.GetPixel(x, y)
                select (double)color.Red + color.Green + color.Blue
            ).Average();
        var (inside, beside) = (Brightness(438, 446), Brightness(429, 437));
        // 110 to 190 pixels out, past the stretch over which the dimming comes on, where the same room goes on.
        var farBeside = Brightness(247, 327);
        Assert.True(
            beside / inside > 0.9,
            $"Beside the edge the side has {beside / inside:0.00} of the column's light."
        );
        Assert.True(
            farBeside / beside < 0.7,
            $"Farther out it has {farBeside / beside:0.00} of the light beside the edge."
        );
    }

    [Fact]
    public void A_new_chapter_s_ribbon_runs_from_edge_to_edge_of_a_landscape_window()
    {
        using var game = Open("ribbon", new(1280, 720));

        using var picture = game.Screenshot();

        // A little below the middle of the screen, where the ribbon crosses it, its red reaches either edge.
        foreach (var x in (int[])[8, 1271])
        {
            var color = picture.GetPixel(x, 365);
            Assert.True(color is { Red: > 170, Green: < 110, Blue: < 110 }, $"At {x} the ribbon's row is {color}.");
        }
    }

    [Theory]
    [InlineData("logo")]
    [InlineData("chest")]
    public void The_light_of_what_belongs_to_the_whole_screen_reaches_past_the_column_s_edges(string screen)
    {
        using var game = Open(screen, new(1280, 720));
        using var before = game.Screenshot();

        // The logo's rays come up, or the chest opens and its rays swell.
        if (screen == "chest")
            game.ClickAt(Screen.Size / 2);
        game.StepSeconds(screen == "chest" ? 2 : 0.5);
        using var after = game.Screenshot();

        // Just beyond either edge of the column, the sides light up with it.
        var bands =
            from y in Enumerable.Range(150, 400)
            from x in Enumerable.Range(437 - 70, 66).Concat(Enumerable.Range(842 + 5, 66))
            let was = before.GetPixel(x, y)
            let now = after.GetPixel(x, y)
            select (double)now.Red + now.Green + now.Blue - was.Red - was.Green - was.Blue;
        // Cut at the column's edge, they stay as they were to the last tenth of a step of brightness.
        var brightening = bands.Average();
        Assert.True(brightening > 1.5, $"The sides beside the column brighten by {brightening:0.0}.");
    }

    [Theory]
    // The ribbon's row, 365 pixels from the top: beside the column on the left, on the right, and in it.
    [InlineData("ribbon", -300, 355, "CutRibbon", "home")]
    [InlineData("ribbon", 705, 355, "CutRibbon", "home")]
    [InlineData("ribbon", 200, 355, "CutRibbon", "home")]
    // A popup's dimming covers the sides, and a tap on it there closes the popup as one in the column does.
    [InlineData("entry", -300, 600, "BackPanel", "home")]
    [InlineData("entry", 20, 600, "BackPanel", "home")]
    // The lobby's sides show its kitchen alone, which takes no tap.
    [InlineData("lobby", -300, 355, null, "home")]
    [InlineData("lobby", 705, 40, null, "home")]
    public void A_tap_in_the_sides_goes_to_what_is_drawn_there(string screen, int x, int y, string? hit, string after)
    {
        using var game = Open(screen, new(1280, 720));
        var point = new Vector2(x, y);

        var found = (Raycast.HandlerOf<IPointerHandler>(Raycast.At(point)) as Component)?.Name;
        game.ClickAt(point);
        game.StepSeconds(3);

        var shown =
            game.All<EpisodeUnlockScreen>().Any() ? "ribbon"
            : game.All<LevelEntryPopup>().Any() ? "popup"
            : "home";
        Assert.Equal((hit, after), (found, shown));
    }

    [Fact]
    public void A_page_s_awning_runs_as_far_as_its_place_while_it_slides_in()
    {
        using var game = Open("lobby", new(1280, 720));

        game.Click("ShopTab");
        game.StepSeconds(0.1);
        using var picture = game.Screenshot();

        // The pantry and its copies end on the left where the kitchen of the page sliding out begins.
        var pantry = game.All<BackdropSides>().Single(sides => sides.Node.GetInParents<ShopContainer>() is not null);
        var start = pantry.Node.ChildList.Where(copy => copy.Active).Min(copy => copy.WorldRect.Min.X);
        var left = (int)(Screen.FromWorld(new Vector2(start, 0)).X + (1280 - Screen.Width) / 2);
        Assert.InRange(left, 1, 1280 - 200);
        // From there to the window's right edge, the awning's red stripes show all along its row.
        var bare =
            from band in Enumerable.Range(0, (1280 - left - 4) / 48)
            let x = left + 4 + 48 * band
            where
                !(
                    from y in Enumerable.Range(70, 40)
                    from dx in Enumerable.Range(0, 48)
                    let color = picture.GetPixel(x + dx, y)
                    select color
                ).Any(color => color is { Red: > 170, Green: < 100, Blue: < 100 })
            select x;
        Assert.Empty(bare);
        // And no farther: short of there, over the kitchen, no tile of it shows.
        var spilled =
            from y in Enumerable.Range(70, 40)
            from x in Enumerable.Range(Math.Max(0, left - 60), Math.Min(left, 60) - 4)
            where picture.GetPixel(x, y) is { Red: > 170, Green: < 100, Blue: < 100 }
            select x;
        Assert.Empty(spilled);
    }

    [Fact]
    public void A_sliding_page_s_strips_keep_to_its_band_by_one_mask_through_the_slide()
    {
        using var game = Open("lobby", new(1280, 720));
        var strips = game.All<WindowStrip>()
            .Where(strip => strip.Node.GetInParents<ShopContainer>()?.Node.GetInParents<SlidingPage>() is not null)
            .Select(strip => strip.Node.Get<Image>()!)
            .ToList();
        Assert.NotEmpty(strips);

        game.Click("ShopTab");
        HashSet<Mask?> masks = [];
        for (var frame = 0; frame < 20; frame++, game.Step())
            masks.UnionWith(strips.Select(strip => strip.Mask));

        // A new mask for each frame of a slide would be garbage in every one of them.
        Assert.Single(masks);
        Assert.NotNull(masks.Single());
    }

    /// <summary>While the pages slide, a page's buttons go on into the sides with its place, not cut at the column.</summary>
    [Fact]
    public void A_sliding_page_s_button_is_seen_in_the_side_that_it_slides_through()
    {
        const int width = 1920;
        using var game = Open("areas", new(width, 1080));
        game.Click("HomeTab");
        game.StepSeconds(0.15);
        using var picture = game.Screenshot();

        var button = game.All<PlayButton>().Single().Node;
        var middle = Screen.FromWorld(button.WorldRect.Center) + new Vector2((width - Screen.Width) / 2, 0);
        Assert.True(middle.X > (width + Screen.Width) / 2, $"The button is still in the column, at {middle}.");
        // The screen counts up from its foot, the picture down from its head.
        var color = picture.GetPixel((int)middle.X, picture.Height - 1 - (int)middle.Y);
        Assert.True(
            color.Green > color.Red + 40 && color.Green > color.Blue + 40,
            $"The button's middle in the side shows {color}, not its green."
        );
    }

    [Theory]
    // The counter at a level's foot, under the power-ups.
    [InlineData("level", 650, 715)]
    // A hard level's dusk and a super-hard one's glow darken the place towards the window's edges, not the column's.
    [InlineData("hard", 0, 720)]
    [InlineData("super-hard", 0, 720)]
    // The lobby's shade at its head and over its floor.
    [InlineData("lobby", 0, 650)]
    // A disco ball's wind-up darkens the board around it, and the sides beside it.
    [InlineData("disco", 0, 720)]
    public void What_shades_the_column_shades_the_sides_with_no_step_at_its_edge(string screen, int top, int bottom)
    {
        using var game = Open(screen, new(1280, 720));

        using var picture = game.Screenshot();

        // The column's pixels run from 437 to 841. A row steps where three pixels on either side of an edge are each
        // even, and the two threes differ by more than an eighth of the brighter: a drawing's own edge is seldom even
        // on both sides, and seldom lies on the column's edge all down the screen.
        var rows = 0;
        var stepped = 0;
        foreach (var (inside, outside) in (ReadOnlySpan<(int, int)>)[(437, 434), (839, 842)])
        {
            for (var y = top; y < bottom; y++, rows++)
            {
                var (a, b) = (Brightness(picture, inside, y), Brightness(picture, outside, y));
                if (a.IsEven && b.IsEven && Math.Abs(a.Mean - b.Mean) > Math.Max(a.Mean, b.Mean) / 8)
                    stepped++;
            }
        }
        Assert.True(stepped <= rows / 10, $"{stepped} of {rows} rows step at the column's edge.");
    }

    [Theory]
    [InlineData("shop", -300, false)]
    [InlineData("shop", 705, false)]
    [InlineData("shop", -300, true)]
    [InlineData("shop", 705, true)]
    [InlineData("areas", -300, false)]
    [InlineData("areas", 705, true)]
    [InlineData("areas", 0, false)]
    [InlineData("areas", 0, true)]
    public void A_list_scrolls_from_over_the_sides(string screen, int x, bool isWheel)
    {
        using var game = Open(screen, new(1280, 720));
        var list = game.All<ScrollView>()
            .Single(view =>
                view.IsActiveAndEnabled
                && (
                    screen == "shop"
                        ? view.Node.GetInParents<ShopContainer>() is not null
                        : view.Node.GetInParents<AreasTabController>() is not null
                )
            );
        var before = list.Offset;
        // The map opens on the chapter being played, at its foot, so it can only go up.
        var way = screen == "shop" ? 1 : -1;

        if (isWheel)
        {
            game.MoveTo(new Vector2(x, 360));
            game.App.Input.Scroll(new Vector2(0, -2 * way));
            game.Step();
        }
        else
        {
            game.Drag(new Vector2(x, 400 - 100 * way), new Vector2(x, 400 + 100 * way));
        }
        game.StepSeconds(0.5);

        Assert.True(Math.Abs(list.Offset - before) > 50, $"The list is scrolled from {before} to {list.Offset}.");
    }

    [Fact]
    public void A_click_after_a_resize_lands_on_the_button_aimed_at()
    {
        using var game = Open("lobby", new(720, 1280));
        game.Resize(new(1280, 720));

        game.Click("PlayButton");

        game.WaitFor<LevelEntryPopup>();
    }

    /// <summary>The mean brightness of three pixels of a row from <paramref name="x"/> on, and whether they are even.</summary>
    private static (double Mean, bool IsEven) Brightness(SkiaSharp.SKBitmap picture, int x, int y)
    {
        double[] three =
        [
            .. from dx in Enumerable.Range(0, 3)
            let color = picture.GetPixel(x + dx, y)
            select (color.Red + color.Green + color.Blue) / 3.0,
        ];
        return (three.Average(), three.Max() - three.Min() <= three.Max() / 20);
    }

    /// <summary>Row by row, the brightness of one column of pixels.</summary>
    private static double[] Rows(SkiaSharp.SKBitmap picture, int x, int top, int bottom) =>
        [
            .. from y in Enumerable.Range(top, bottom - top)
            let color = picture.GetPixel(x, y)
            select (double)color.Red + color.Green + color.Blue,
        ];

    /// <summary>Where everything that takes a click lies on the screen, and how the camera looks at the board.</summary>
    private static string[] LayoutOf(string screen, Vector2 size, Vector2? resizedTo = null)
    {
        using var game = Open(screen, size);
        // Both ways take the same frames, so that what pulses is caught at the same moment.
        game.Resize(resizedTo ?? size);
        game.StepSeconds(1);
        var camera = Camera.Main!;
        return
        [
            $"camera {camera.OrthographicSize:0.00} at {camera.Node.WorldPosition:0.00}",
            .. game
                .Controls.Select(node =>
                    $"{node.Name} {Vector2.Round(Screen.FromWorld(node.WorldRect.Min))} {Vector2.Round(Screen.FromWorld(node.WorldRect.Max))}"
                )
                .Order(),
        ];
    }

    private static LevelData Difficult(LevelDifficulty difficulty)
    {
        LevelData level = Board;
        level.LevelDifficulty = difficulty;
        return level;
    }

    private static Game Open(string screen, Vector2 size)
    {
        var options = new DriverOptions { ScreenSize = size };
        var game = screen switch
        {
            "level" => Game.Start(Board, options: options),
            "hard" or "super-hard" => Game.Start(
                Difficult(screen == "hard" ? LevelDifficulty.Hard : LevelDifficulty.SuperHard),
                options: options
            ),
            // A new chapter's ribbon covers the lobby with a place of its own until it is cut.
            "ribbon" => Game.StartInLobby(4, options: options, arrange: () => DataParameters.EpisodeNumber.Set(0)),
            "logo" => Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, options: options),
            "disco" => Game.Start(DiscoBoard, isSwitch: true, options: options),
            _ => Game.StartInLobby(QuietLevel, options: options).UntilHome(),
        };
        switch (screen)
        {
            case "areas" or "shop":
                game.Click(screen == "areas" ? "AreasTab" : "ShopTab");
                break;
            case "entry":
                game.Click("PlayButton");
                game.WaitFor<LevelEntryPopup>();
                break;
            case "chest":
                game.WaitFor<PrizeController>().ShowChestScreen(MissionsDefaults.QuorvelExpress[0].PrizeSet).Forget();
                break;
            case "logo":
                game.MatchTomatoes();
                game.UntilLogo();
                return game;
            case "disco":
                // Halfway through its wind-up.
                game.UntilPlaying();
                game.Tap(new GridPosition(5, 4));
                game.StepSeconds(0.14);
                return game;
        }
        game.StepSeconds(3);
        return game;
    }
}
