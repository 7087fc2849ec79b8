/*
 * Compares three things as pieces are collected: the targets' own counts in TargetsManager, the
 * numbers shown in the panel, and the ghosts that fly between them. A match lowers the count at
 * once, and the shown number follows as each ghost lands. The games run on a long level so that
 * moves do not end them early.
 */
using Quorvel.Level.Managers;
using Quorvel.Powerups;
using static Quorvel.Foundation.Pieces.GridObjectType;
using static Quorvel.Tests.Level.LevelFixtures;

namespace Quorvel.Tests.Level;

public sealed class TargetTests
{
    [Fact]
    public void Repeated_types_are_summed_and_coloured_crates_share_a_view()
    {
        // Red sums to 4 + 6 = 10 in its first place. The crates stay two targets of 3 and 2, but
        // share one view that shows 5.
        using var game = Game.Start(Long with { Targets = [(RedCrate, 3), (Red, 4), (BlueCrate, 2), (Red, 6)] });

        Assert.Equal([3, 10, 2], TargetsManager.Instance.Targets.Select(target => target.Total));
        Assert.Equal([5, 10], game.ShownTargets);
    }

    [Fact]
    public void A_target_counts_at_once_and_its_view_as_each_ghost_arrives()
    {
        // The nine crates keep the level from being won when the reds are done.
        using var game = Game.Start(Long with { Targets = [(Red, 2), (Crate, 9)] }, isSwitch: true);
        var (arrivals, ticks) = (
            game.Record<bool>(BusEventType.GhostReachedTarget),
            game.Record<bool>(BusEventType.TargetCompleted)
        );

        game.MatchTomatoes();
        game.Until(() => TargetsManager.Instance.Targets[0].IsCompleted);
        Assert.Equal([2, 9], game.ShownTargets);

        game.Until(() => arrivals.Count > 0);
        Assert.Equal([1, 9], game.ShownTargets);

        // The third tomato was one too many, and sends no ghost.
        game.StepSeconds(2);
        Assert.Equal([0, 9], game.ShownTargets);
        Assert.Equal((2, 1, true), (arrivals.Count, ticks.Count, game.Sees("CheckMark")));
    }

    [Fact]
    public void Ghosts_wait_while_paused_and_a_spread_meanwhile_is_not_lost()
    {
        using var game = Game.Start(Long with { Targets = [(Red, 10)] }, isSwitch: true);
        var ghosts = game.WaitFor<TargetsGhostController>();
        // Paused before the match, so that its three ghosts are held back while the reds spread.
        ghosts.IsPaused = true;
        game.MatchTomatoes();
        game.StepSeconds(2);

        for (var i = 0; i < 3; i++)
            game.Spread(Red);
        // The spreads show at once, 10 + 3 = 13; the three held ghosts then bring it down to 10.
        Assert.Equal([13], game.ShownTargets);

        ghosts.IsPaused = false;
        game.StepSeconds(2);
        Assert.Equal([10], game.ShownTargets);
    }
}
