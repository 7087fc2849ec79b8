/*
 * Drives the popup controller through real clicks and key presses, and judges it by three views:
 * the popups on screen, the input lock and the analytics events in order. Show waits until a popup
 * is up, while Request only queues popups and returns at once. Each probe carries a one-letter
 * name that appears in its button, in Visible and in Story, so one short string tells the whole
 * course of a test. The driver and controller are made anew for each test, and Dispose ends the
 * driver.
 */
using Quorvel.Services.Analytics;

namespace Quorvel.Tests.Shell;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the driver exists before the controller below is
    /// spawned.
    /// </summary>
    private readonly Driver _driver = new();
    private readonly PopupsController _popups = new PopupsController().Spawn();

    public PopupTests() => AnalyticsManager.Init();

    private static bool IsLocked => InputController.LockService.IsTagLocked(InputLockTag.GameCanvas);

    /// <summary>
    /// Joins the names of the popups found, so two at once would read "A B" and fail a comparison
    /// with one name.
    /// </summary>
    private string Visible => string.Join(' ', _driver.All<PopupBase>().Select(popup => popup.Name));

    /// <summary>
    /// Cuts the first six characters from the event's name, so "popup_shown" for A reads "shown:A".
    /// An event with a shorter name would throw.
    /// </summary>
    private string Story =>
        string.Join(
            ' ',
            _driver.SentEvents.Select(sent => $"{sent.Name["popup_".Length..]}:{sent.Parameters["name"]}")
        );

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Queued_popups_come_in_order_under_one_lock()
    {
        // Allowed beforehand, so the test can see it switched off under the popups and given back
        // at the end.
        InputController.IsWorldSpaceInputAllowed = true;
        var last = Request("A", "B", "C");
        foreach (var name in (string[])["A", "B", "C"])
        {
            _driver.Until(() => _driver.CanClick($"OK {name}"));
            // The lock is checked at every popup, since it has to outlast the change from one to
            // the next.
            Assert.Equal((name, true, false), (Visible, IsLocked, InputController.IsWorldSpaceInputAllowed));
            _driver.Click($"OK {name}");
        }
        _driver.Await(last.UntilClosed());

        Assert.Equal(("", false, true), (Visible, IsLocked, InputController.IsWorldSpaceInputAllowed));
        Assert.Equal(("shown:A shown:B shown:C", 3), (Story, PopupsController.PopupsCounter));
    }

    [Fact]
    public void A_covered_popup_runs_its_whole_show_again()
    {
        var covered = Show("A");
        Show("B", CreationType.AddToActive);
        Assert.Equal("B", Visible);

        _driver.Click("Close");
        _driver.StepSeconds(1);

        // Both counters reach 2 because A goes through its show once at first and once more when B
        // uncovers it.
        Assert.Equal(("A", 2, 2), (Visible, covered.Shows, covered.AfterShows));
        // Being covered sends A's closed event, whereas B's own dismissal adds none.
        Assert.Equal("shown:A closed:A shown:B shown:A", Story);
    }

    [Fact]
    public void An_override_goes_before_the_queue_and_keeps_the_lock()
    {
        Show("A");
        Request("Q");
        var showing = _popups.CreatePopupAsync(new Probe("B"), creationType: CreationType.Override);
        // Ends early if the lock drops, so a gap between A and B is not waited out unnoticed.
        _driver.Until(() => showing.IsCompleted || !IsLocked);
        _driver.Click("OK B");
        _driver.StepSeconds(1);

        Assert.Equal(("Q", "shown:A shown:B shown:Q"), (Visible, Story));
    }

    [Fact]
    public void Hammering_a_popup_confirms_and_closes_it_once()
    {
        var (confirms, closes) = (0, 0);
        Show("Under");
        var popup = Show("A", CreationType.AddToActive);
        popup.Init(() => confirms++);
        popup.Closed += () => closes++;
        // The position is taken once, so later clicks still hit the same spot when the button has
        // gone. Single also requires that the covered popup offers no button.
        var button = Screen.FromWorld(_driver.All<PushButton>().Single().Node.WorldPosition);

        for (var i = 0; i < 8; i++)
            _driver.ClickAt(button);
        // One more close on top of the clicks must complete without raising Closed again.
        _driver.Await(popup.CloseAsync());
        _driver.StepSeconds(1);

        Assert.Equal((1, 1, "Under"), (confirms, closes, Visible));
    }

    [Theory]
    [InlineData(CreationType.Queued, "shown:A shown:B")]
    [InlineData(CreationType.AddToActive, "shown:A closed:A shown:B")]
    [InlineData(CreationType.Override, "shown:A shown:B")]
    public void Hammering_a_confirm_that_opens_the_next_popup_opens_it_once(CreationType type, string story)
    {
        var confirms = 0;
        Show("A")
            .Init(() =>
            {
                confirms++;
                _popups.CreatePopupAsync(new Probe("B"), creationType: type).Forget();
            });
        var button = Screen.FromWorld(_driver.All<PushButton>().Single().Node.WorldPosition);

        // The clicks outlast A's close, and the first of them fall while B scales in over the same spot.
        for (var i = 0; i < 12; i++)
            _driver.ClickAt(button);
        _driver.StepSeconds(1);

        Assert.Equal((1, "B", true), (confirms, Visible, IsLocked));
        // The callback asks for B before the confirm closes A, so an added popup first covers A.
        Assert.Equal(story, Story);
        _driver.Click("OK B");
        _driver.StepSeconds(1);
        // The counter reads 2, for A and B, however many of the twelve clicks landed.
        Assert.Equal(("", false, 2), (Visible, IsLocked, PopupsController.PopupsCounter));
    }

    [Fact]
    public void A_popup_that_opens_another_as_it_closes_is_the_one_that_leaves()
    {
        // B is added while A's confirm is still running, so B is on top when A closes. Were the
        // top popup removed instead of A, B would vanish and A would stay.
        Show("A").Init(() => _popups.CreatePopupAsync(new Probe("B"), creationType: CreationType.AddToActive).Forget());

        _driver.Click("OK A");
        _driver.Click("OK B");
        _driver.StepSeconds(1);

        Assert.Equal(("", false), (Visible, IsLocked));
    }

    [Fact]
    public void Two_popups_added_in_one_frame_show_one_at_a_time()
    {
        Show("A");
        // No step runs between the two requests. C is asked for last and ends on top, so the
        // popups unwind as C, B, A.
        foreach (var name in (string[])["B", "C"])
            _popups.CreatePopupAsync(new Probe(name), creationType: CreationType.AddToActive).Forget();

        foreach (var name in (string[])["C", "B", "A"])
        {
            _driver.StepSeconds(1);
            Assert.Equal(name, Visible);
            _driver.Click($"OK {name}");
        }
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "B")]
    public void The_back_panel_closes_only_a_popup_that_allows_it(bool isDismissible, string left)
    {
        // Request returns its last probe, here B, so the setting is made while B still waits
        // behind A.
        Request("A", "B").Window.DismissOnBackPanelClick = isDismissible;
        _driver.Click("OK A");
        _driver.StepSeconds(1);

        // A point near the screen's corner falls on the back panel and not on the popup.
        _driver.ClickAt(new Vector2(10, 10));
        _driver.StepSeconds(1);

        Assert.Equal(left, Visible);
    }

    [Fact]
    public void Closing_all_drops_the_covered_and_the_queued()
    {
        Show("A");
        Show("B", CreationType.AddToActive);
        Request("Q");

        _driver.Await(_popups.CloseAllPopupsAsync());
        _driver.StepSeconds(1);

        // Q is missing from the story because it was dropped before it was ever shown.
        Assert.Equal(("", false, "shown:A closed:A shown:B"), (Visible, IsLocked, Story));
        Assert.False(_driver.Sees("BackPanel"));
    }

    [Fact]
    public void A_popup_taller_than_the_screen_shrinks_to_fit()
    {
        var frame = Show("A").Window.Frame;
        frame.Height = 2600;
        _driver.Step();

        Assert.True(Screen.WorldRect.Contains(frame.WorldRect));
    }

    [Fact]
    public void A_full_screen_popup_covers_the_screen_and_can_be_closed()
    {
        var popup = _driver.Await(_popups.CreatePopupAsync(new Probe("A") { Window = { IsFullScreen = true } }));
        // Rounding absorbs small float errors in the layout.
        Assert.Equal(Ui.ReferenceSize, Vector2.Round(popup.Window.Frame.Children[0].Size));

        _driver.Click("Close");
        _driver.Await(popup.UntilClosed());
    }

    [Fact]
    public void Escape_closes_the_popup_on_top_as_its_close_button_would_and_leaves_one_that_must_be_answered()
    {
        // The exit prompt listens too, so "Leaving?" would show if an Escape got past the popups.
        new ExitPrompt().Spawn();
        Show("A").Window.ShowCloseButton = false;
        Show("B", CreationType.AddToActive);

        // The first Escape closes B and uncovers A; the second leaves A standing, as it has no
        // close button. Both rounds therefore expect A.
        foreach (var left in (string[])["A", "A"])
        {
            _driver.PressKey(KeyCode.Escape);
            _driver.StepSeconds(1);
            Assert.Equal((left, false), (Visible, _driver.Sees("Leaving?")));
        }
        Assert.Equal("shown:A closed:A shown:B shown:A", Story);
    }

    private Probe Show(string name, CreationType type = CreationType.Queued) =>
        _driver.Await(_popups.CreatePopupAsync(new Probe(name), creationType: type));

    /// <summary>
    /// Starts every request without waiting and returns the last probe, so at least one name is
    /// needed.
    /// </summary>
    private Probe Request(params string[] names)
    {
        var probes = names.Select(name => new Probe(name)).ToList();
        probes.ForEach(probe => _popups.CreatePopupAsync(probe).Forget());
        return probes[^1];
    }

    private sealed class Probe : ConfirmButtonPopup
    {
        public Probe(string name) => Node.Name = name;

        public int Shows { get; private set; }
        public int AfterShows { get; private set; }

        protected override Node BuildBody() =>
            Ui.Column(0, Ui.Button($"OK {Name}", ButtonStyle.Primary, ConfirmButtonOnClicked));

        /// <summary>
        /// The task's value is the count before the increment and goes unused; the increment is the
        /// point.
        /// </summary>
        protected override Task OnShowAsync() => Task.FromResult(Shows++);

        protected override void OnAfterShow() => AfterShows++;
    }
}
