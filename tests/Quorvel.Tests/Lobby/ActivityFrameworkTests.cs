/*
 * Checks the rules that lobby activities share: when they show and unlock, what they save and for
 * how long, how they animate in turn, and how their mission button and progress bar look. Most
 * tests bring a Counter, a small activity whose state is a number of wins, and open it through
 * ActivityBench. VisitAfter is the usual path: it stores a tally of wins, visits at level 5, waits
 * for the activation and returns the resulting count.
 */
using Quorvel.Level.Tutorial;
using Quorvel.Lobby.Activities;
using Quorvel.Platform.Storage;

namespace Quorvel.Tests.Lobby;

public sealed class ActivityFrameworkTests : IDisposable
{
    private static readonly MissionObjective Wins = new(WonLevelProperty.Win);

    private readonly ActivityBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void An_activity_is_hidden_then_locked_and_saves_nothing_until_its_level()
    {
        // Level 2 is below the Counter's ShowFromLevel of 3, so nothing is seen. At level 3 it
        // shows but is locked, and a click only tells of level 5.
        _bench.Visit(level: 2, new Counter());
        Assert.False(_bench.Sees("Counter"));

        _bench.Visit(level: 3, new Counter());
        _bench.Click("Level 5");

        _bench.Until(() => _bench.Texts.Any(text => text.Contains("level 5")));
        Assert.False(Counter.Key("Counter").Exists());
    }

    [Fact]
    public void An_activity_is_introduced_once_and_keeps_its_state_only_for_its_period()
    {
        // The count goes 0 + 2 = 2, then 2 + 1 = 3. The visit without wins stays at 3, which shows
        // that the earlier tally was used up and not added again.
        Assert.Equal(2, VisitAfter(wins: 2));
        Assert.Equal(3, VisitAfter(wins: 1));
        Assert.Equal(3, VisitAfter(wins: 0));
        Assert.Matches(
            """^{"end_time":"2027-03-02T00:00:00[^"]*","data":3}$""",
            App.Require<IPreferences>().GetString("Counter")
        );

        // A day later the saved period is over, so the count starts again from 0 and one win gives
        // 1. The unlock is still reported only once.
        _bench.Clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal(1, VisitAfter(wins: 1));
        Assert.Equal(["Counter"], _bench.Unlocks);
    }

    [Fact]
    public void Without_the_online_time_the_tally_and_the_introduction_wait_for_a_later_visit()
    {
        // Offline, the two wins must stay in the stored tally, because the later visit adds none
        // of its own and still has to reach 2.
        _bench.IsOnline = false;
        VisitAfter(wins: 2);
        Assert.False(_bench.Sees("Counter"));
        Assert.Empty(_bench.Unlocks);

        _bench.IsOnline = true;

        Assert.Equal(2, VisitAfter(wins: 0));
        Assert.Equal(["Counter"], _bench.Unlocks);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 12)]
    public void The_tally_is_saved_at_once_and_later_changes_when_the_window_closes(bool kill, int kept)
    {
        var counter = new Counter();
        // The tally is saved before the visit, so it survives a kill unless the visit also saves
        // its removal. A stored count of 2 with the tally still there would come back as 4.
        DataParameters.MissionObjectives.Set(new() { [Wins] = 2 });
        DataParameters.Save();
        _bench.Visit(level: 5, counter);
        // Changes the state in memory only: 2 + 10 = 12. A kill loses the ten and an ordinary
        // close saves them.
        counter.Count += 10;

        _bench.Reopen(kill);

        Assert.Equal(kept, VisitAfter(wins: 0));
    }

    [Fact]
    public void A_broken_activity_is_left_out_and_the_others_go_on()
    {
        // The broken one throws from Generate when its first state is made, and it must end up
        // neither shown nor saved while the next one still unlocks.
        var controller = _bench.Visit(level: 5, new Counter("Broken") { IsBroken = true }, new Counter());
        _bench.Await(controller.Activate());

        Assert.Equal((false, false), (_bench.Sees("Broken"), Counter.Key("Broken").Exists()));
        Assert.Equal(["Counter"], _bench.Unlocks);
    }

    [Fact]
    public void The_main_bar_animates_alone_and_the_others_overlap_without_waiting_for_the_idle()
    {
        Counter[] all = [new("A") { Seconds = 1 }, new("Idle"), new("B") { Seconds = 1 }, new("Bar") { Seconds = 2 }];
        var controller = _bench.Visit(level: 5, all);
        var start = Time.Elapsed;

        _bench.Await(controller.Activate());

        // Bar, the last, runs alone from 0 to 2. A starts at 2, and the next ones 0.35 later
        // without waiting for A's full second. Idle takes no time and adds no gap, so B starts at
        // 2.35 as well and ends at 3.35.
        Assert.Equal([2, 2.35, 2.35, 0], all.Select(each => Math.Round(each.AnimatedAt - start, 2)));
        Assert.Equal(3.35, Time.Elapsed - start, tolerance: 0.04);
    }

    [Fact]
    public void At_the_end_of_the_period_an_offer_goes_and_the_others_say_so()
    {
        _bench.Visit(level: 5, new Counter("Offer") { IsOffer = true }, new Counter());

        _bench.Clock.Advance(TimeSpan.FromDays(1));
        _bench.StepSeconds(1);

        Assert.Equal((false, true), (_bench.Sees("Offer"), _bench.Sees("Finished")));
    }

    [Fact]
    public void The_guided_button_is_the_only_thing_to_press_even_while_the_lobby_is_locked()
    {
        var counter = new Counter();
        _bench.Visit(level: 5, counter);
        // The lock lasts as long as the tutorial's task, so the click on the guided button has to
        // end that task and thereby free Play.
        var guidance = InputController.LockService.LockAllWhile(
            new MissionButtonTutorial(_bench.Services.LobbyCanvas).Show(counter.MissionButton.Button)
        );
        _bench.WaitFor<TutorialArrow>();
        Assert.True(_bench.IsLocked);

        _bench.Click("Counter");
        _bench.Await(guidance, maxFrames: 2);
        _bench.Step();

        Assert.Empty(_bench.All<TutorialArrow>());
        Assert.False(_bench.IsLocked);
    }

    [Fact]
    public void A_missions_button_goes_from_its_timer_through_claim_to_finished()
    {
        var counter = new Counter();
        var mission = new Mission(Wins, 1, new PrizeSet(new Prize(InventoryItemType.Coins, 1)));
        _bench.Visit(level: 5, counter);
        counter.MissionButton.Init([mission]);

        Assert.Equal(["TimerPanel"], Looks());
        mission.Finish();
        Assert.Equal(["Claim"], Looks());
        mission.PrizeSet.Claim();
        Assert.Equal(["TimerPanel", "FinishedPanel"], Looks());

        IEnumerable<string> Looks()
        {
            // Refreshes the button and gives it 0.4 seconds to change before looking. LockedPanel
            // is among the names although no step expects it, so its appearance would fail the
            // test.
            counter.MissionButton.UpdateButtonStateByMission();
            _bench.StepSeconds(0.4);
            return new[] { "TimerPanel", "Claim", "FinishedPanel", "LockedPanel" }.Where(_bench.Sees);
        }
    }

    [Fact]
    public void A_bar_counts_through_every_number_as_it_fills()
    {
        var bar = Ui.ProgressBar(400).Spawn();
        bar.Set(0, 4);

        List<string> texts = [];
        var filling = bar.Add(4, duration: 1);
        // Samples the label before each frame while the bar fills, so 4 / 4 has to appear before
        // the task completes. Distinct then merges the frames that show the same number.
        for (; !filling.IsCompleted; _bench.Step())
            texts.Add(bar.Label.Text);

        Assert.Equal(["0 / 4", "1 / 4", "2 / 4", "3 / 4", "4 / 4"], texts.Distinct());
        // Value is the filled fraction, not the amount: 4 of 4 gives 1.
        Assert.Equal(1, bar.Value);
    }

    private int VisitAfter(int wins)
    {
        // Zero leaves the stored tally untouched instead of clearing it, so wins left over from an
        // earlier visit would show in the count.
        if (wins > 0)
            DataParameters.MissionObjectives.Set(new() { [Wins] = wins });
        var counter = new Counter();
        _bench.Await(_bench.Visit(level: 5, counter).Activate());
        return counter.Count;
    }

    /// <summary>A daily activity that counts wins. It shows from level 3 and unlocks at level 5.</summary>
    private sealed class Counter(string name = "Counter")
        : LobbyActivity<int>(new(name, name, Art.Coin) { ShowFromLevel = 3 }, new MissionButton(Art.Coin, Ramps.Blue))
    {
        public int Count { get; set; }
        public bool IsBroken { get; init; }
        public bool IsOffer { get; init; }
        public float Seconds { get; init; }
        public double AnimatedAt { get; private set; }
        public override int UnlockedLevel => 5;
        protected override bool IsToggledOffOnTimerFinished => IsOffer;

        // Uses the same name as the settings' UnlockId, so tests can look up the stored entry
        // without an instance.
        public static DataObject<ActivityData<int>> Key(string name) => new(name);

        public override Task VisualizeProgress()
        {
            AnimatedAt = Time.Elapsed;
            return Seconds > 0 ? Wait.Seconds(Seconds) : Task.CompletedTask;
        }

        protected override DataObject<ActivityData<int>> GetDataParameter() => Key(Settings.UnlockId);

        protected override void Generate() => Count = IsBroken ? throw new InvalidDataException() : 0;

        protected override void Load(int data) => Count = data;

        // Adds the wins on top of what Generate or Load has set; a tally without wins adds 0.
        protected override void AfterShownUnlocked() => Count += MissionObjectives.GetValueOrDefault(Wins);

        protected override int GetUpdatedData() => Count;

        protected override Task ShowActivePopup() => Task.CompletedTask;

        protected override Task Unlock() => Task.CompletedTask;
    }
}
