/*
 * Tries out single widgets on a bare canvas, without launching the game. The field initialisers
 * run from top to bottom, so the driver exists before the event bus and the canvas are spawned. A
 * test adds its widget to that canvas, or spawns a root of its own, then clicks, presses and steps
 * time through the driver and reads the result from callbacks or nodes.
 */
using Quorvel.Overlays;
using Quorvel.Platform;
using Quorvel.Shell.Canvases;
using Quorvel.Shell.Fitting;
using Quorvel.Shell.Widgets;

namespace Quorvel.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly EventBusHost _bus = new EventBusHost().Spawn();
    private readonly Node _canvas = Ui.Canvas(SortingLayers.UI).Spawn();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_button_clicks_with_a_sound_unless_it_is_greyed_and_repeats_when_held()
    {
        var (clicks, sounds) = (0, 0);
        _bus.Listen(BusEventType.UIButtonClicked, () => sounds++);
        var button = _canvas.AddChild(Ui.Button("Go", ButtonStyle.Primary, () => clicks++).With(new LongPressButton()));

        _driver.Click("Go");
        button.Interactable = false;
        // The click goes to the middle of the screen, where the button lies, so that it reaches
        // the greyed button by position.
        _driver.ClickAt(Screen.Size / 2);
        Assert.Equal((1, 1), (clicks, sounds));

        button.Interactable = true;
        _driver.Press(Screen.Size / 2);
        _driver.StepSeconds(1);
        // The count goes on from the one click above, so a second of holding has to add between 6
        // and 9.
        Assert.InRange(clicks, 7, 10);
    }

    [Fact]
    public void A_switch_reports_the_player_but_not_a_restored_state()
    {
        List<bool> reports = [];
        // The state is set after the callback is attached, so a report of it would be caught. The
        // player's click then turns the switch off, which gives the single false.
        _canvas.AddChild(Ui.Switch(isOn: false, reports.Add)).IsOn = true;

        _driver.Click("Switch");

        Assert.Equal([false], reports);
    }

    [Fact]
    public void A_tooltip_closes_on_a_press_elsewhere_and_on_its_own_button()
    {
        var tooltip = new Tooltip(Ui.Text("Note", TextStyle.Note)).Pinned(Anchor.Top);
        _canvas.AddChild(Ui.RoundButton(Icons.Info, ButtonStyle.Ad, tooltip.Toggle).Containing(tooltip));

        // The first point is in a corner, away from the tooltip's button; the second is the
        // middle, on the button itself. The second round also shows that a closed tooltip opens
        // again.
        foreach (var point in (Vector2[])[Vector2.One, Screen.Size / 2])
        {
            _driver.Click("info");
            _driver.StepSeconds(0.5);
            Assert.True(_driver.Sees("Note"));
            _driver.ClickAt(point);
            Assert.False(tooltip.Node.Active);
        }
    }

    [Fact]
    public void A_video_shows_its_still_and_then_loops_its_pictures()
    {
        var video = _canvas.AddChild(new VideoPlayerLoader(Art.Logo, [Art.Coin, Art.Heart], framesPerSecond: 1));
        var image = video.Node.Get<Image>()!;
        // The still is read before any frame runs. The later looks fall at 0.9, 1.8 and 2.7
        // seconds, one in each second of the loop: coin, heart, then coin again.
        List<Picture?> shown = [image.Picture];

        for (var second = 0; second < 3; second++)
        {
            _driver.StepSeconds(0.9);
            shown.Add(image.Picture);
        }

        Assert.Equal([Art.Logo, Art.Coin, Art.Heart, Art.Coin], shown);
    }

    [Fact]
    public void A_tablet_narrows_a_ratio_panel_to_half_its_height()
    {
        _driver.App.Resize(new Vector2(900, 1200));
        var panel = _canvas.With(new TabletCanvasScaler()).AddChild(new MobileRatioPanel().Stretched());
        _driver.Step(2);

        // At 900 by 1200 a panel 1920 high would be 1440 wide if it kept the screen's shape; it is
        // narrowed to 960.
        Assert.Equal(new Vector2(960, 1920), panel.Node.Size);
    }

    [Theory]
    [InlineData(7, 120, "7 / 120")]
    [InlineData(15000, 15000, "15,000 / 15,000")]
    public void A_progress_bar_groups_thousands_as_the_coins_do(int value, int maxValue, string text)
    {
        var bar = _canvas.AddChild(Ui.ProgressBar(width: 470));

        bar.Set(value, maxValue);

        Assert.Equal(text, bar.Label.Text);
    }

    [Fact]
    public void The_moves_alert_sounds_once_from_five()
    {
        var warnedAt = new List<int>();
        var moves = 0;
        _bus.Listen(BusEventType.MovesWarningAudioEvent, () => warnedAt.Add(moves));
        var alert = new RemainingMovesAlert(Ui.Text("", TextStyle.Number));

        // The assignment in the argument is made before the call, so the listener records the
        // count that set off the sound. After 5 has warned, 4 stays silent, and so does the second
        // 5, though the count rose to 9 in between.
        foreach (var left in (int[])[6, 5, 4, 9, 5])
            alert.TryActivate(moves = left);

        Assert.Equal([5], warnedAt);
    }

    [Fact]
    public void A_click_ends_a_banner_at_once()
    {
        var show = _canvas.AddChild(new Banner(Ui.Text("Oops", TextStyle.Title))).PlayAnimation();

        _driver.Click("Oops");
        // The animation was started without waiting, so the click lands while it plays. Two frames
        // leave no room for it to run to its end, and the step after them lets the banner's node
        // go.
        _driver.Await(show, maxFrames: 2);
        _driver.Step();

        Assert.Empty(_canvas.Children);
    }

    [Fact]
    public void One_text_floats_at_a_time_and_stays_on_the_screen()
    {
        var player = new FloatingUIPlayer().Spawn();
        // Text centred at x = 0 would hang half off the screen, so it has to be moved inwards. The
        // second text is asked for while the first still shows, and is dropped, not queued: Single
        // finds one label.
        player.ShowFloatingTextOnScreenPosition(new Vector2(0, 500), "At the very edge");
        player.ShowFloatingTextOnScreenPosition(new Vector2(500, 500), "Dropped");

        Assert.True(Screen.WorldRect.Contains(_driver.All<Label>().Single().Node.WorldRect));
        _driver.Until(() => !player.IsShowingText);
        _driver.Step();
        Assert.Empty(_driver.All<Label>());
    }

    [Fact]
    public void A_highlighted_element_takes_clicks_through_the_locks_and_the_dimming()
    {
        var (lifted, other) = (Ui.Button("Lifted", ButtonStyle.Gold), Ui.Button("Other", ButtonStyle.Gold));
        var canvas = new LobbyCanvas(Ui.Column(20, lifted, other))
        {
            ProgressBar = other,
            DailyBonusButton = lifted,
        }.Spawn();
        // Two things now bar a click, the lock and the black panel. They are lifted one at a time
        // below, so each is shown to block by itself or to be passed by the highlight.
        var held = InputController.LockService.LockAllInputs();
        _driver.Await(canvas.FadeBlackPanel(true, 0.25f));

        canvas.ToggleDailyBonusButtonHighlight(true);
        Assert.Equal((true, false), (_driver.CanClick("Lifted"), _driver.CanClick("Other")));
        canvas.ToggleHighlightCanvasInput(false);
        Assert.False(_driver.CanClick("Lifted"));

        canvas.ToggleDailyBonusButtonHighlight(false);
        InputController.LockService.UnlockInput(held);
        // The lock is gone but the panel still covers the button, which no longer has its
        // highlight.
        Assert.False(_driver.CanClick("Lifted"));
        _driver.Await(canvas.FadeBlackPanel(false, 0.25f));
        Assert.True(_driver.CanClick("Lifted"));
    }

    [Fact]
    public void A_clickable_panel_takes_taps_while_on_and_lets_them_through_while_off()
    {
        List<string> taps = [];
        _canvas.AddChild(Ui.Button("Below", ButtonStyle.Gold, () => taps.Add("below")));
        // The panel is added after the button and lies over it, so a tap reaches the button only
        // while the panel is disabled.
        var panel = _canvas.AddChild(new ClickablePanel { OnClickedCallback = () => taps.Add("panel") });

        _driver.ClickAt(Screen.Size / 2);
        panel.Enabled = false;
        _driver.ClickAt(Screen.Size / 2);
        panel.Enabled = true;
        _driver.ClickAt(Screen.Size / 2);

        Assert.Equal(["panel", "below", "panel"], taps);
    }

    [Fact]
    public void Escape_asks_before_quitting_and_shields_the_board_meanwhile()
    {
        new ExitPrompt().Spawn();
        // Input to the board is allowed first, so that the prompt has something to take away and,
        // on "Stay", to give back.
        InputController.IsWorldSpaceInputAllowed = true;

        _driver.PressKey(KeyCode.Escape);
        Assert.False(InputController.IsWorldSpaceInputAllowed);
        _driver.Click("Stay");
        _driver.StepSeconds(0.5);
        Assert.Equal((true, false), (InputController.IsWorldSpaceInputAllowed, _driver.App.IsQuitRequested));

        _driver.PressKey(KeyCode.Escape);
        _driver.Click("Exit");
        Assert.True(_driver.App.IsQuitRequested);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3.1, true)]
    public void A_test_advertisement_counts_while_game_time_stands_still(double seconds, bool isWatched)
    {
        // With the scale at 0 game time does not advance, so the card has to count its 3 seconds
        // by the time that passes regardless. Closing it after 1 second gives false, after 3.1
        // seconds true.
        Time.Scale = 0;
        var card = new OverlayCanvas().Spawn().ShowAdCard(new AdCard("Video", Seconds: 3, IsRewarded: true));

        _driver.StepSeconds(seconds);
        _driver.DoubleClick("Close");

        Assert.Equal(isWatched, _driver.Await(card));
    }

    /// <summary>
    /// The expected ratio follows width over height up to 0.5: 1080 / 2400 gives 0.45, and wider
    /// screens stay at 0.5. In both WideMobile rows the tutorial scale is 0.5 divided by the
    /// screen's own ratio, as in 0.5 / 0.5625 = 0.889.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, DeviceType.Mobile, 0.45f, 1)]
    [InlineData(1000, 2000, DeviceType.Mobile, 0.5f, 1)]
    [InlineData(1080, 2040, DeviceType.WideMobile, 0.5f, 0.944f)]
    [InlineData(1080, 1920, DeviceType.WideMobile, 0.5f, 0.889f)]
    [InlineData(1536, 2048, DeviceType.Tablet, 0.5f, 0.778f)]
    public void The_screen_is_classed_by_its_shape(int width, int height, DeviceType type, float ratio, float tutorial)
    {
        _driver.App.Resize(new Vector2(width, height));
        var config = DeviceScreenFitter.Instance.Config;

        // Tuple elements are evaluated from left to right, so the device type is updated before
        // the ratio is read.
        Assert.Equal((type, ratio), (DeviceScreenFitter.UpdateDeviceType(), config.FitterAspectRatio));
        Assert.Equal(tutorial, config.TutorialSessionScale.X, 0.001f);
    }
}
