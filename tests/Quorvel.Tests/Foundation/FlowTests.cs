/*
 * Drives scene-safe tasks, tweens, the event bus and state machines through simulated frames. Each
 * test case gets its own Driver, and the constructor adds an EventBusHost to the persistent scene
 * before the test body runs. Game time advances as the test steps the driver or awaits through it.
 * Where the order of calls matters, handlers write into one shared list, so a single comparison
 * checks both which calls came and when.
 */
namespace Quorvel.Tests.Foundation;

public sealed class FlowTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly List<string> _heard = [];

    public FlowTests() => SceneLoader.Persistent.Add(new EventBusHost());

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("Lobby", true)]
    [InlineData("SplashScreen", false)]
    public void An_unload_ends_the_waits_begun_before_it_and_no_later_one(string scene, bool isCancelled)
    {
        var end = Time.Elapsed + 1;
        using var linked = SceneSafeTask.GetLinkedSource();
        Task[] before =
        [
            SceneSafeTask.Delay(1),
            SceneSafeTask.Delay(1, linked.Token),
            SceneSafeTask.While(() => Time.Elapsed < end),
            SceneSafeTask.Every(0.5, 3, () => { }),
            Tween.Progress(SceneLoader.Persistent.Root, 1, _ => { }).ToSceneSafeTask(),
            YieldFrames(),
        ];

        SceneLoader.Register(scene, _ => { });
        _driver.Await(SceneLoader.UnloadAsync(SceneLoader.Load(scene)));
        // Begun after the unload, so it must complete in both cases. Its two seconds also outlast
        // the one-second waits above, which lets those that the splash screen spares run to their
        // end.
        _driver.Await(SceneSafeTask.Delay(2));

        Assert.All(before, task =>
            Assert.Equal(isCancelled ? TaskStatus.Canceled : TaskStatus.RanToCompletion, task.Status)
        );

        static async Task YieldFrames()
        {
            for (var frame = 0; frame < 60; frame++)
                await SceneSafeTask.Yield();
        }
    }

    /// <summary>
    /// Zero times still gives one run. Three runs have two gaps between them, so they take (3 - 1)
    /// * 0.5 = 1 second, with no wait after the last.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_repeated_action_runs_at_once_and_waits_only_between_runs(int times, int runs)
    {
        var (start, count) = (Time.Elapsed, 0);

        var repeating = SceneSafeTask.Every(0.5, times, () => count++);
        // No frame has been stepped yet, so the first run must happen inside the call to Every
        // itself.
        Assert.Equal(1, count);
        _driver.Await(repeating);

        Assert.Equal(runs, count);
        Assert.Equal((runs - 1) * 0.5, Time.Elapsed - start, tolerance: 0.05);
    }

    [Fact]
    public void An_event_reaches_those_subscribed_to_its_tag_and_type_when_it_is_sent()
    {
        var owner = new StateMachine().Spawn();
        EventBus.Subscribe<int>(BusEventType.MoveUsed, Leave);
        EventBus.Subscribe<int>(BusEventType.MoveUsed, Hear);
        EventBus.Subscribe<int>(BusEventType.MoveUsed, Hear);
        owner.Listen(BusEventType.MoveUsed, () => _heard.Add("flag"));

        EventBus.Dispatch(BusEventType.MoveUsed, 5);
        EventBus.Dispatch(BusEventType.MoveUsed, 4);
        EventBus.Dispatch(BusEventType.MoveUsed);
        owner.Node.Destroy();
        _driver.Step();
        EventBus.Dispatch(BusEventType.MoveUsed);

        // Leave removes Hear while 5 is being sent, yet 5 is heard, and once despite the double
        // subscription; 4 is not. The flag handler takes no argument, so it hears only the first
        // untyped dispatch, the second coming after its owner is destroyed.
        Assert.Equal(["5", "flag"], _heard);

        void Hear(int moves) => _heard.Add($"{moves}");
        void Leave(int moves) => EventBus.Unsubscribe<int>(BusEventType.MoveUsed, Hear);
    }

    [Fact]
    public void Dispatching_yielding_and_polling_allocate_nothing()
    {
        var total = 0;
        EventBus.Subscribe<int>(BusEventType.MoveUsed, moves => total += moves);
        new StateMachine().Spawn().Init(new Probe("rest", _heard));
        DispatchEveryFrame().Forget();
        // Ten frames of warm-up let one-time allocations happen before the measurement starts.
        // With one dispatch a frame, they also account for half of the expected total of 20.
        _driver.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _driver.Step(10);

        Assert.Equal((before, 20), (GC.GetAllocatedBytesForCurrentThread(), total));

        static async Task DispatchEveryFrame()
        {
            while (true)
            {
                await SceneSafeTask.Yield();
                EventBus.Dispatch(BusEventType.MoveUsed, 1);
            }
        }
    }

    [Fact]
    public void A_transition_leaves_waits_and_enters_even_across_a_stop()
    {
        var machine = new StateMachine().Spawn();
        machine.Listen<State>(BusEventType.MachineStateEntered, _ => _heard.Add("entered"));
        machine.Listen<State>(BusEventType.MachineStateExited, _ => _heard.Add("exited"));
        var second = new Probe("b", _heard) { Polled = StateTransition.Stop };

        machine.Init(new Probe("a", _heard) { Played = new StateTransition(second, SceneSafeTask.Delay(1)) });
        Assert.Null(machine.CurrentState);
        // The task from UpdateAsync is already complete, so Init enters and leaves the first state
        // without a single frame. The machine then has no current state until the one-second delay
        // ends.
        Assert.Equal(["entered", "enter a", "exited", "exit a"], _heard);

        _heard.Clear();
        machine.Stop();
        _driver.StepSeconds(2);
        Assert.Null(machine.CurrentState);
        // Stop came during that delay and did not call off the transition. The second state is
        // entered, asks for a stop when polled, and gets OnMachineStop in place of OnExit, so no
        // exit event follows.
        Assert.Equal(["entered", "enter b", "stop b"], _heard);
    }

    private sealed class Probe(string name, List<string> heard) : State
    {
        public StateTransition? Polled { get; init; }
        public StateTransition? Played { get; init; }

        public override StateTransition? Update() => Polled;

        public override Task<StateTransition?> UpdateAsync() => Task.FromResult(Played);

        protected override void OnEnter() => heard.Add($"enter {name}");

        protected override void OnExit() => heard.Add($"exit {name}");

        protected override void OnMachineStop() => heard.Add($"stop {name}");
    }
}
