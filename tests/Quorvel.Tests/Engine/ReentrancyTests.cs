/*
 * Checks that the engine withstands callbacks that change what it is working through: a child that
 * reorders its siblings as it is enabled, and a tween completed from its own callback.
 */
namespace Quorvel.Tests.Engine;

public sealed class ReentrancyTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_child_that_comes_to_the_front_as_it_wakes_leaves_no_sibling_asleep()
    {
        var sibling = new Node();

        new Node().Containing(new Climber(), sibling).Spawn();

        Assert.True(sibling.IsActiveInScene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_its_own_callback_completes_ends_once_at_its_end(bool atStart)
    {
        var (value, completions) = (0f, 0);
        var tween = Tween.Progress(new Node().Spawn(), 10, t => value = t).OnComplete(() => completions++);
        _ = atStart ? tween.OnStart(tween.Complete) : tween.OnUpdate(tween.Complete);

        _driver.Step();

        // One step is far short of the tween's length of 10, so the value 1 can come only from
        // Complete.
        Assert.Equal((1f, 1), (value, completions));
    }

    private sealed class Climber : Component
    {
        /// <summary>
        /// Moves this node behind its sibling while the parent's children are being woken, which
        /// shifts the sibling into the place just visited.
        /// </summary>
        protected override void OnEnabled() => Node.SiblingIndex = int.MaxValue;
    }
}
