/*
 * Checks how waits, tasks and tweens fit into the frame loop. The Driver moves time only when
 * stepped, so a wait can be measured in exact frames, and Await steps it until a task ends.
 * Several tests start an async method with Forget, then compare the order or the frame in which
 * its parts ran.
 */
namespace Quorvel.Tests.Engine;

public sealed class WaitTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(0.5, 1, 30)]
    [InlineData(0.5, 2, 15)]
    [InlineData(0, 1, 1)]
    [InlineData(-0.01, 1, 1)]
    public void A_delay_runs_in_scaled_time(double seconds, float scale, int frames)
    {
        // Half a second takes 30 frames at scale 1, and at scale 2 game time runs twice as fast,
        // so 15. A wait of zero or less still takes one frame.
        Time.Scale = scale;
        _driver.Await(Wait.Seconds(seconds));
        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void A_stall_is_capped_for_game_time_but_not_for_real_time()
    {
        var (game, real) = (Wait.Seconds(1), Wait.RealSeconds(1));
        // One frame of five seconds: real time passes the one-second mark, but the capped game
        // time stays short of it.
        _driver.StepBy(5);
        Assert.Equal((false, true), (game.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void A_cancelled_wait_ends_at_its_next_poll_and_is_forgotten_silently()
    {
        using var source = new CancellationTokenSource();
        var wait = Wait.Seconds(10, source.Token);
        wait.Forget();

        source.Cancel();
        // Cancelling does not end the wait by itself; the next step polls it and sees the token.
        Assert.False(wait.IsCompleted);
        _driver.Step();

        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void Every_awaiter_of_a_task_resumes_in_the_same_frame_and_a_forgotten_failure_is_logged()
    {
        var shared = Wait.Seconds(0.1);
        List<long> frames = [];
        for (var i = 0; i < 3; i++)
            FailAfterwards().Forget();

        _driver.ExpectError("burnt");
        _driver.Await(shared);

        // 0.1 s is six frames of a sixtieth, and the three awaiters resume in that same frame
        // although each throws.
        Assert.Equal([6, 6, 6], frames);

        async Task FailAfterwards()
        {
            await shared;
            frames.Add(Time.Frame);
            throw new InvalidOperationException("burnt");
        }
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_a_call_runs_to_its_first_wait_at_once()
    {
        List<string> calls = [];
        var node = new Node().With(new Stepper(calls)).Spawn();
        Tween.Progress(node, 1, _ => calls.Add("tween"));

        Flow().Forget();
        calls.Add("returned");
        _driver.Step();

        // The first three entries come before the step, as an await on a completed task does not
        // yield. The rest belong to one frame, where the start comes before the resumed wait.
        Assert.Equal(
            ["began", "went on", "returned", "started", "resumed", "updated", "tween", "late", "laid out"],
            calls
        );

        async Task Flow()
        {
            calls.Add("began");
            await Task.CompletedTask;
            calls.Add("went on");
            await Wait.Frame();
            calls.Add("resumed");
            // This step comes later in the frame now running, so the wait ends in it and not in
            // the next.
            await Wait.Frame(step: FrameStep.PostLayout);
            calls.Add("laid out");
        }
    }

    [Fact]
    public void Waiting_a_frame_allocates_nothing()
    {
        var frames = 0;
        CountFrames().Forget();
        // Five frames let one-time allocations happen before counting; with the 30 counted ones
        // they make the 35 below.
        _driver.Step(5);

        Assert.Equal(0, _driver.CountAllocatingFrames(30));
        Assert.Equal(35, frames);

        async Task CountFrames()
        {
            while (true)
            {
                await Wait.Frame();
                frames++;
            }
        }
    }

    [Fact]
    public void The_generator_keeps_its_ranges()
    {
        var rng = new Rng(7);
        // The upper bound of a whole-number range is left out: 2 to 5 gives 2, 3 and 4.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => rng.Range(2, 5)).Distinct().Order());
        // An empty or reversed range returns its lower argument and does not throw.
        Assert.Equal((3, 3), (rng.Range(3, 3), rng.Range(3, 1)));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(rng.Range(-1f, 1f), -1, 1));
    }

    private sealed class Stepper(List<string> calls) : Component, IUpdate, ILateUpdate
    {
        public void Update() => calls.Add("updated");

        public void LateUpdate() => calls.Add("late");

        protected override void OnStart() => calls.Add("started");
    }
}
