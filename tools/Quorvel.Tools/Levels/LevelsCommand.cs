/*
 * Turns the chosen mechanics and level range into recipes, tunes and checks each one in parallel,
 * and saves those that pass. The tracks follow one by one when all recipes are done. Both go
 * through Save, which prints a path only if the file's text changed, so a run that changes nothing
 * prints no paths.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Quorvel.Tools.Play;

namespace Quorvel.Tools.Levels;

/// <summary>Makes the levels that are not made by hand, and the tracks that list them all.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        Option<Mechanic?> only = new("--mechanic") { Description = "The track to make. By default both." };
        var levels = LevelRange.Option();
        Command command = new("levels", "Makes levels 21 and up again, and names each file that changes.")
        {
            only,
            levels,
        };
        command.SetAction(given =>
            Run(given.GetValue(only) is { } mechanic ? [mechanic] : Enum.GetValues<Mechanic>(), given.GetValue(levels))
        );
        return command;
    }

    private static int Run(Mechanic[] mechanics, LevelRange range)
    {
        var library = Repository.Levels;
        Recipe[] recipes = [.. mechanics.SelectMany(Curriculum.For).Where(recipe => range.Contains(recipe.Number))];
        var failures = 0;
        // Without buffering a worker takes one recipe at a time, so slow ones do not hold up
        // others queued behind them. The workers share the failure count, hence the interlocked
        // increment.
        Parallel.ForEach(
            Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            recipe =>
            {
                if (!TryMake(recipe, library))
                    Interlocked.Increment(ref failures);
            }
        );

        // The range does not narrow the tracks: each chosen mechanic's track is written whole,
        // even after some levels failed. A failure shows only in the exit code.
        foreach (var mechanic in mechanics)
            Save(library.TrackPath(mechanic.TrackName), () => library.SaveTrack(TrackOf(mechanic, library)));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A level with a fault is reported and not saved, so an earlier file stays as it was. Only a
    /// DriverException counts as a failed recipe; any other exception ends the run before the
    /// tracks are written.
    /// </summary>
    private static bool TryMake(Recipe recipe, LevelLibrary library)
    {
        try
        {
            var (level, rung, winRate) = new Tuner(recipe).Tune();
            if (LevelCheck.FindFault(level) is { } fault)
            {
                Console.Error.WriteLine($"{recipe.Group} on [{recipe.Plan.Name}] failed: the level {fault}.");
                return false;
            }
            Save(
                library.LevelPath(recipe.Group, recipe.Version),
                () => library.SaveLevel(recipe.Group, level),
                $"  {level.LevelDifficulty}, effort {rung}, {level.MoveAmount} moves, {100 * winRate:0}% won: {level.Name}"
            );
            return true;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{recipe.Group} on [{recipe.Plan.Name}] failed: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// LastEntry is itself an entry, hence the 1 added: a last entry of 3 gives the numbers 0 to 3.
    /// </summary>
    private static LevelsTrackSO TrackOf(Mechanic mechanic, LevelLibrary library) =>
        new(
            mechanic.TrackName,
            Enumerable
                .Range(0, mechanic.LastEntry + 1)
                .Select(number => new LevelGroupVersionPicker(library.Group(mechanic.GroupOf(number)))),
            library.Group(mechanic.BackupGroup)
        )
        {
            IsProductionTrack = true,
        };

    /// <summary>
    /// The write action must write to this same path, since the text is read before and after it to
    /// find a change. A file that did not exist has null as its earlier text, which no text equals,
    /// so it is always named.
    /// </summary>
    private static void Save(string path, Action write, string remark = "")
    {
        var before = File.Exists(path) ? File.ReadAllText(path) : null;
        write();
        if (File.ReadAllText(path) != before)
            Console.WriteLine(Path.GetRelativePath(Repository.Root, path) + remark);
    }
}
