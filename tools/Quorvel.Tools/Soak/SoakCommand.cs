/*
 * Spreads seeds over parallel runs and turns their results into an exit code. Create picks one of
 * three modes; in the usual one, Run hands each seed to Soak, which starts the scenario's monkey
 * and lets it act until its frames are used up or something throws. A failure ends only its own
 * seed. The runs share one Coverage, and the failures of unawaited tasks are gathered after the
 * last run.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Quorvel.Tools.Soak;

/// <summary>Sets monkeys on the whole game, a seed each and on all cores, and prints what broke and where they got.</summary>
internal static class SoakCommand
{
    /// <summary>Short enough to repeat a failure in seconds, and long enough for several levels.</summary>
    private const int FramesPerSeed = 20_000;

    public static Command Create()
    {
        Option<int> frames = new("--frames")
        {
            Description = $"Frames in all. Every {FramesPerSeed} begin anew, with the next seed and another save.",
            DefaultValueFactory = _ => 10 * FramesPerSeed,
        };
        Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        Option<int?> winKills = new("--win-kills")
        {
            Description =
                "In place of the monkeys: kill games this many times in their win celebrations, and check each next start.",
        };
        // The game that --win-kills kills, in a process of its own.
        Option<string?> celebrateIn = new("--celebrate-in") { Hidden = true };
        Option<int> level = new("--level") { Hidden = true, DefaultValueFactory = _ => 2 };
        Command command = new("soak", "Random abuse; fails on an error, a dead end or a broken invariant.")
        {
            frames,
            seed,
            winKills,
            celebrateIn,
            level,
        };
        // The order of the cases matters: a save folder wins over a kill count, and the monkeys
        // run only when both are absent.
        command.SetAction(given =>
            (given.GetValue(celebrateIn), given.GetValue(winKills)) switch
            {
                ({ } save, _) => Celebrant.Run(save, given.GetValue(seed), given.GetValue(level)),
                (_, { } kills) => WinKillSoak.Run(kills, given.GetValue(seed)),
                _ => Run(given.GetValue(frames), given.GetValue(seed)),
            }
        );
        return command;
    }

    private static int Run(int frames, int firstSeed)
    {
        if (frames < 1)
        {
            Console.Error.WriteLine("There is nothing to play.");
            return 1;
        }

        // Rounds up to whole seeds: 20,000 frames give 19,999 / 20,000 + 1 = 1 seed, and 20,001
        // give 2.
        var seeds = Enumerable.Range(firstSeed, (frames - 1) / FramesPerSeed + 1).ToArray();
        var coverage = new Coverage();
        List<(bool HasPassed, long Frames)> runs;
        IReadOnlyList<Exception> lost;
        using (var watch = new LostTaskWatch())
        {
            // Seeds are handed out as threads come free, since runs differ in length. The spread
            // drains the query, so the monkeys are done before Collect looks for lost tasks.
            runs =
            [
                .. Partitioner
                    .Create(seeds, loadBalance: true)
                    .AsParallel()
                    .Select(seed => Soak(Scenario.Of(seed), Math.Min(frames, FramesPerSeed), coverage)),
            ];
            lost = watch.Collect();
        }

        coverage.Print();
        foreach (var exception in lost)
            Console.Error.WriteLine($"FAILED: a task failed, and nothing awaited it.{Environment.NewLine}{exception}");
        var failures = runs.Count(run => !run.HasPassed);
        Console.WriteLine(
            $"{runs.Sum(run => run.Frames)} frames over {seeds.Length} seeds, {failures} failed, {lost.Count} lost exceptions"
        );
        return failures == 0 && lost.Count == 0 ? 0 : 1;
    }

    private static (bool HasPassed, long Frames) Soak(Scenario scenario, int frames, Coverage coverage)
    {
        // Declared outside the try so that the handler can print the last actions; still null if
        // starting the scenario throws.
        Monkey? monkey = null;
        try
        {
            using (monkey = scenario.Start(coverage))
                while (monkey.Frames < frames)
                    monkey.Act();
            return (true, monkey.Frames);
        }
        catch (Exception failure)
        {
            // The frames are at most one seed's worth here, so the printed command repeats this
            // seed alone.
            Console.Error.WriteLine(
                $"""
                FAILED: soak --frames {frames} --seed {scenario.Seed}
                {scenario}
                {(failure is DriverException ? failure.Message : failure)}
                Last: {string.Join("; ", monkey?.LastActions ?? [])}

                """
            );
            return (false, 0);
        }
    }
}
