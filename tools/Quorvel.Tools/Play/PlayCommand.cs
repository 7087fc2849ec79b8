/*
 * Plays each chosen level with a run of consecutive seeds, in parallel within a level, and prints
 * a line per level and a closing summary. Run takes the levels in turn and Try makes a single
 * play, turning a driver failure into null so that the other plays go on. The exit code reports
 * failures, not lost levels.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quorvel.Testing.Bots;

namespace Quorvel.Tools.Play;

/// <summary>Lets the bot play levels of a track, on all cores, and prints how it fared.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        Option<Mechanic> mechanic = new("--mechanic")
        {
            Description = "The track to play.",
            DefaultValueFactory = _ => Mechanic.Swipe,
        };
        var levels = LevelRange.Option();
        Option<int> runs = new("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 20 };
        Option<int> seed = new("--seed") { Description = "The first play's seed.", DefaultValueFactory = _ => 1 };
        Command command = new("play", "The bot plays; fails on any error or hang.") { mechanic, levels, runs, seed };
        command.SetAction(given =>
            Run(given.GetValue(mechanic), given.GetValue(levels), given.GetValue(runs), given.GetValue(seed))
        );
        return command;
    }

    private static int Run(Mechanic mechanic, LevelRange range, int runs, int seed)
    {
        var track = mechanic.LoadTrack();
        // Starts at 1 and stops before the entry that ends the track: 10 entries give 1 to 8.
        int[] numbers = [.. Enumerable.Range(1, track.Levels.Count - 2).Where(range.Contains)];
        if (numbers.Length == 0 || runs < 1)
        {
            Console.Error.WriteLine("There is nothing to play.");
            return 1;
        }

        var (failures, seconds) = (0, 0.0);
        foreach (var level in numbers.Select(number => track.GetLevelAt(number)))
        {
            // Seed 1 with 20 runs uses seeds 1 to 20. The query runs when it is spread into the
            // array below, where OfType drops the nulls of failed plays; 18 attempts left of 20
            // add 2 failures.
            var plays = Enumerable.Range(seed, runs).AsParallel().AsOrdered().Select(run => Try(mechanic, level, run));
            Attempt[] attempts = [.. plays.OfType<Attempt>()];
            failures += runs - attempts.Length;
            seconds += attempts.Sum(attempt => attempt.Seconds);
            var wins = attempts.Count(attempt => attempt.IsWon);
            Console.WriteLine(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "level {0,3}  {1,-9}  {2,2} moves  won {3,3} of {4}  {5,3}%  {6}",
                    level.LevelNumber,
                    level.LevelDifficulty,
                    level.MoveAmount,
                    wins,
                    runs,
                    100 * wins / runs,
                    level.Name
                )
            );
        }
        // Processor time adds up all threads, which makes this a figure per core: 600 seconds
        // played for 20 of processor time print as 30.
        var speed = seconds / Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;
        Console.WriteLine($"{numbers.Length * runs} plays, {failures} failed; {speed:0} times real time on a core");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches DriverException alone; another exception leaves the parallel query and ends the
    /// command. The seed is printed so that the play can be repeated with --seed and --runs 1.
    /// </summary>
    private static Attempt? Try(Mechanic mechanic, LevelData level, int seed)
    {
        try
        {
            return mechanic.Play(level, seed);
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"Level {level.LevelNumber} failed with seed {seed}: {failure.Message}");
            return null;
        }
    }
}
