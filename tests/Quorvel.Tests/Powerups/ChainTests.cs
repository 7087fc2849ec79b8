/*
 * Sets off long chains of power-ups on random boards and checks that nothing is left over, either
 * once the board has come to rest or after its scene was unloaded halfway. Each seed determines
 * the level, the cells and the kinds of power-up, so a failure can be repeated from its number. A
 * round rests the board, plants power-ups and taps one through SetOffAChain, and rests it again
 * before Leftovers looks for faults.
 */
namespace Quorvel.Tests.Powerups;

/// <summary>Random boards, obstacles and all, with a power-up of any of the sixteen types in a third of their cells.</summary>
public sealed class ChainTests
{
    private const int BoardsPerMechanic = 8;
    private const int RoundsPerBoard = 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boards_full_of_power_ups_come_to_rest_with_nothing_left_flying(bool isSwitch)
    {
        for (var seed = 0; seed < BoardsPerMechanic; seed++)
        {
            var rng = new Rng(seed);
            using var bench = Bench(rng, seed, isSwitch);
            for (var round = 0; round < RoundsPerBoard; round++)
            {
                Rest(bench);
                SetOffAChain(bench, rng);
                Rest(bench);
                // Power-up behaviours go back to their pool only after this delay, so looking
                // earlier would report them as left over.
                bench.StepSeconds(Constants.DelayBeforeReleasingPowerupBehaviour + 0.5);

                Assert.Empty(Leftovers(bench).Select(fault => $"Seed {seed}: {fault}"));
            }
        }
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_chain_ends_it_quietly()
    {
        for (var seed = 0; seed < BoardsPerMechanic; seed++)
        {
            var rng = new Rng(seed);
            using var bench = Bench(rng, seed, isSwitch: true);
            Rest(bench);
            SetOffAChain(bench, rng);
            // Leaves after 10 frames for seed 0 and 94 for seed 7, so the unloading meets the
            // chain at different stages.
            bench.Step(10 + 12 * seed);

            bench.Await(SceneLoader.UnloadAsync(bench.Board.Node.Scene!));
            // Gives anything that was delayed past the unloading the time to run and show itself.
            bench.StepSeconds(Constants.DelayBeforeReleasingPowerupBehaviour + 1);

            Assert.Empty(bench.All<Graphic>());
        }
    }

    private static BoardBench Bench(Rng rng, int seed, bool isSwitch)
    {
        // Hints are switched off before the game starts, so that their animations are not mistaken
        // for leftovers.
        var bench = new BoardBench(
            RandomLevel.Create(rng),
            isSwitch,
            new() { Seed = seed, Prepare = () => DataParameters.HintOn.Set(false) }
        );
        bench.TolerateError("Could not shuffle");
        bench.TolerateError("Could not find");
        return bench;
    }

    private static void SetOffAChain(BoardBench bench, Rng rng)
    {
        var plain = bench.Grid.GetCellsWithBasePieces();
        // A third of the cells plus one, for example 11 of 30, so that a small board still gets at
        // least one.
        var cells = plain.ExtractRandomFromList(plain.Count / 3 + 1, rng);
        // The one that is tapped is of a kind that can merge, as any is that a player gets to touch.
        foreach (var (index, cell) in cells.Index())
            bench.Grid.ReplaceCellPieceWithType(
                cell,
                (index == 0 ? GridObjectType.BasePowerups : GridObjectType.Powerups).Random(rng)!
            );
        // With no plain piece on the board the list is empty, and nothing is tapped.
        if (cells is [var first, ..])
            bench.Tap(first.GridPosition);
    }

    /// <summary>A board that turns out to have no move goes on to shuffle.</summary>
    private static void Rest(BoardBench bench)
    {
        // Half a second after the board seems at rest it may have begun to shuffle, so the wait is
        // repeated until it is still idle then.
        do
        {
            bench.UntilAtRest(maxFrames: 3 * Driver.DefaultPatience);
            bench.StepSeconds(0.5);
        } while (!bench.Board.StateMachine.IsIdle);
    }

    /// <summary>
    /// Gathers faults as readable lines, and an empty result means a clean board. A shake may stay
    /// on the camera's node as long as that node is back at zero; on another node its mere presence
    /// counts as a fault.
    /// </summary>
    private static IEnumerable<string> Leftovers(BoardBench bench) =>
        [
            .. BoardInvariants.Violations(bench.Board),
            .. bench.All<PowerupBehaviour>().Select(behaviour => $"{behaviour.Node} is out of its pool."),
            .. bench
                .All<ParticleSystem>()
                .Where(system => system.DestroysNode)
                .Select(system => $"{system.Node} still plays."),
            .. bench
                .All<HitReceiver>()
                .Where(receiver => receiver.IsProtected)
                .Select(held => $"{held.Node} is still held."),
            .. bench
                .All<ShakeAnimation>()
                .Where(shake => shake.Node.Get<Camera>() is null || shake.Node.Position != Vector2.Zero)
                .Select(shake => $"{shake.Node} is still shaken."),
        ];
}
