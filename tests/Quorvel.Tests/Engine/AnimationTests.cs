/*
 * Tests tweens, sequences and clip animators by stepping a driver's clock frame by frame or in one
 * long step. The tests share one spawned node to animate and a list in which callbacks leave their
 * names, so that order and number of calls can be compared. The driver is made before the node and
 * disposed after each test.
 */
namespace Quorvel.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly Node _node = new Node().Spawn();
    private readonly List<string> _calls = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_it_then_is_and_completes_once()
    {
        var last = Vector2.Zero;
        var tween = _node
            .SlideBy(new(10, 0), 1)
            .Delayed(0.5f)
            .OnUpdate(() => last = _node.Position)
            .OnComplete(() => _calls.Add("done"));
        _driver.Step(10);
        // Moved during the delay, so the slide of 10 must start from 5 and end at 15. The delay of
        // 0.5 and the second of sliding make 90 frames at 60 a second.
        _node.Position = new Vector2(5, 0);

        _driver.Await(tween.AsTask());
        // Completing a finished tween must not call OnComplete again.
        tween.Complete();

        Assert.Equal((new Vector2(15, 0), 90L), (last, Time.Frame));
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void A_stopped_game_clock_holds_scaled_tweens_and_lets_unscaled_ones_play()
    {
        var unscaled = new Node().Spawn();
        Time.Scale = 0;
        _node.SlideTo(new(1, 0), 0.1f);
        unscaled.SlideTo(new(1, 0), 0.1f).Unscaled();

        // Ten frames last longer than the 0.1 seconds of either tween, so only the stopped clock
        // can hold the first one back.
        _driver.Step(10);

        Assert.Equal((Vector2.Zero, new Vector2(1, 0)), (_node.Position, unscaled.Position));
        Assert.Equal((0, 1f / Driver.FramesPerSecond), (Time.Delta, Time.UnscaledDelta));
    }

    [Fact]
    public void A_sequence_keeps_its_order_in_one_long_frame()
    {
        new Sequence(_node)
            .Append(_node.SlideTo(new(1, 0), 0.01f))
            .Join(_node.ScaleTo(2, 0.02f))
            .AppendCallback(() => _calls.Add($"{_node.Position.X} {_node.Scale.X}"))
            .AppendInterval(0.01f)
            .Append(_node.SlideBy(new(1, 0), 0.01f))
            .AppendCallback(() => _calls.Add($"{_node.Position.X}"));

        // The whole sequence lasts 0.04 seconds and fits into this one step. The first callback
        // must still see the position at 1 and the scale at 2, before the second slide runs.
        _driver.StepBy(0.1);

        Assert.Equal(["1 2", "2"], _calls);
    }

    [Fact]
    public void Loops_shakes_jumps_and_paths_end_where_they_should()
    {
        (Func<Tween> Start, Vector2 End)[] cases =
        [
            (() => _node.SlideTo(new(3, 3), 0.1f).Looped(4, yoyo: true), Vector2.Zero),
            (() => new Sequence(_node).Append(_node.SlideTo(new(3, 3), 0.1f)).Looped(2, yoyo: true), Vector2.Zero),
            (() => _node.ShakePosition(new Shake(0.4f, 2)), Vector2.Zero),
            (() => _node.JumpTo(new(2, 1), height: 3, 0.2f), new(2, 1)),
            (() => _node.FollowPath([new(4, 4), new(-1, 5)], 0.2f), new(-1, 5)),
        ];
        // Each case starts where the last one ended, which is why the tweens are made by functions
        // and not up front. The first three must come back to zero.
        foreach (var (start, end) in cases)
        {
            var before = _node.Position;
            var wait = start().AsTask();
            // Three frames in, the node must have moved; otherwise a tween that does nothing would
            // pass the cases that end where they began.
            _driver.Step(3);
            Assert.NotEqual(before, _node.Position);
            _driver.Await(wait);
            Assert.Equal(end, _node.Position);
        }
    }

    [Fact]
    public void Whoever_awaits_a_tween_is_released_and_as_cancelled_only_by_its_token_or_scene()
    {
        SceneLoader.Register("Room", _ => { });
        var room = SceneLoader.Load("Room");
        var doomed = _node.AddChild(new Node());
        using var source = new CancellationTokenSource();
        var cancelled = _node.AddChild(new Node()).FadeTo(0, 9);
        // Killing the tween or destroying its node releases the waiter normally; the token and the
        // unloaded scene, in the next array, cancel it. The token's tween sits on a child node, so
        // that KillTweens on the parent leaves it running.
        Task[] released = [_node.FadeTo(0, 9).AsTask(), doomed.FadeTo(0, 9).AsTask(), new Sequence(doomed).AsTask()];
        Task[] ended = [cancelled.AsTask(source.Token), room.Add(new Node()).FadeTo(0, 9).AsTask()];

        _node.KillTweens();
        doomed.Destroy();
        source.Cancel();
        SceneLoader.UnloadAsync(room).Forget();
        _driver.Step(2);

        Assert.All(released, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.All(ended, task => Assert.True(task.IsCanceled));
        Assert.False(cancelled.IsActive);
    }

    [Fact]
    public void Clip_events_fire_once_and_in_order_and_the_time_runs_past_one()
    {
        // The event at 0.05 is added before the one at 0, to show that time and not the order of
        // adding decides.
        var animator = _node.Add(
            new Animator(
                new Clip("Idle", 1),
                new Clip("Pop", 0.05f)
                    .Event(0.05f, () => _calls.Add("end"))
                    .Event(0, () => _calls.Add("start"))
                    .Then("Idle")
            )
        );

        animator.SetTrigger("Pop");
        _driver.StepBy(0.1);
        // A step of 0.1 through a clip of 0.05 seconds gives 2; the change to Idle comes in the
        // steps after.
        Assert.Equal(2, animator.NormalizedTime, 1e-3f);
        _driver.Step(5);

        Assert.Equal(["start", "end"], _calls);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_clip_may_take_it_and_deactivation_rebinds()
    {
        var animator = _node.Add(
            new Animator(
                new Clip("Shut", 1),
                new Clip("Open", 0.1f).X(_node, (0, 0), (0.1f, 4)),
                new Clip("Shoot", 1).On("Fill", from: "Open")
            )
        );

        // Only Shoot takes this trigger, and only from Open, so it waits while the animator is in
        // Shut. Once Open is entered, the waiting trigger carries it on to Shoot.
        animator.SetTrigger("Fill");
        _driver.Step(3);
        Assert.Equal("Shut", animator.State);
        animator.SetTrigger("Open");
        _driver.Step(3);
        Assert.Equal("Shoot", animator.State);

        animator.Play("Open");
        _driver.Step(10);
        Assert.Equal(4, _node.Position.X);
        // Deactivation puts back the first clip and the position that Open had animated to 4.
        _node.Active = false;
        Assert.Equal(("Shut", 0), (animator.State, _node.Position.X));
    }
}
