/*
 * Defines the gallery command, which gathers the exhibits, picks those whose names match and runs
 * them in parallel, each with a studio of its own. An exhibit is only a name and an action, so
 * listing them plays nothing. Because several run at once, exhibits must not change state that
 * others read.
 */
using System.CommandLine;
using Spectre.Console;

namespace Quorvel.Tools.Gallery;

/// <summary>A named piece of play that leaves one or more pictures.</summary>
internal sealed record Exhibit(string Name, Action<Studio> Take);

/// <summary>Pictures of every screen and effect as the running game shows them.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// The list is built again at each reading. A new group of exhibits is reached by the command
    /// and by the screen benchmark only once it has a line here.
    /// </summary>
    public static IEnumerable<Exhibit> Exhibits =>
        [
            // One line for each part of the game, in the order of its layers.
            .. ArtExhibits.All,
            .. BoardExhibits.All,
            .. ObstacleExhibits.All,
            .. ThemeExhibits.All,
            .. ShellExhibits.All,
            .. ItemExhibits.All,
            .. StoreExhibits.All,
            .. PowerupExhibits.All,
            .. HomeExhibits.All,
            .. DailyExhibits.All,
            .. TrackExhibits.All,
            .. OfferExhibits.All,
            .. RewardExhibits.All,
            .. GlobalPowerupExhibits.All,
            .. LevelExhibits.All,
            .. TutorialExhibits.All,
            .. WinExhibits.All,
            .. LevelPopupExhibits.All,
            .. EditorExhibits.All,
            .. EpisodeSheetExhibits.All,
        ];

    public static Command Create()
    {
        Option<DirectoryInfo> output = new("--out") { Description = "Where the pictures go.", Required = true };
        Option<string> only = new("--only") { Description = "Only exhibits whose name contains this." };
        var window = CommandLine.WindowOption();
        // The full stop is trimmed so that the default sizes can be added to the same sentence.
        window.Description =
            $"{window.Description?.TrimEnd('.')}: {Size(new DriverOptions().ScreenSize)} for the game and "
            + $"{Size(EditorBench.DefaultScreenSize)} for the editor unless given.";
        Command command = new("gallery", "Writes a PNG of every screen, popup and effect.") { output, only, window };
        // Without --only the filter becomes an empty string, which each name contains, so the
        // whole gallery runs. The returned number is the exit code.
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(output), parsed.GetValue(only) ?? "", parsed.GetValue(window))
        );
        return command;
    }

    /// <summary>
    /// The invariant culture keeps the text the same whatever the machine's language.
    /// </summary>
    private static string Size(Vector2 size) => FormattableString.Invariant($"{size.X}x{size.Y}");

    private static int Run(DirectoryInfo output, string only, Vector2? window)
    {
        // Matches anywhere in the name and ignores case, so "board" also picks
        // "global-tallest-board".
        var chosen = Exhibits
            .Where(exhibit => exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No exhibit is named like '{only}'.");
            return 1;
        }

        // Created only after the check above, so a mistyped name leaves no empty folder.
        output.Create();
        var failures = 0;
        Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, exhibit =>
        {
            // An exception that left the loop body would stop further exhibits from starting.
            // Caught here, it costs one exhibit and is reported with its name.
            try
            {
                // The exhibit's name is the stem of its paths, so names must be unique or pictures
                // would overwrite each other.
                exhibit.Take(new Studio(Path.Combine(output.FullName, exhibit.Name), window));
            }
            catch (Exception exception)
            {
                // Several threads may fail at once, and a plain increment could lose one.
                Interlocked.Increment(ref failures);
                AnsiConsole.MarkupLineInterpolated($"[red]{exhibit.Name}[/]: {exception}");
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
