/*
 * Adds the editor's options to a command and turns what was parsed into an edit request. The
 * constructor registers them and ties the three that name a level to --edit; Read, called after
 * parsing, gives null when --edit is absent, which leaves the launch without an edit request.
 */
using System.CommandLine;

namespace Quorvel.Editing;

/// <summary>The level that the command line asks to edit.</summary>
/// <param name="Version">Null for the one that the track plays.</param>
internal sealed record EditRequest(bool IsSwitch, int Level, int? Version);

/// <summary>The options that open the level editor.</summary>
internal sealed class EditOptions
{
    private const string Swipe = "swipe";
    private const string Switch = "switch";
    private const int DefaultLevel = 1;

    private readonly Option<bool> _edit = new("--edit") { Description = "Opens the level editor." };

    private readonly Option<string> _track = new Option<string>("--track")
    {
        Description = $"The track of the level to edit; {Swipe} unless given.",
    }.AcceptOnlyFromAmong(Swipe, Switch);

    private readonly Option<int?> _level = new("--level")
    {
        Description = $"The level to edit; {DefaultLevel} unless given.",
        HelpName = "N",
    };

    private readonly Option<int?> _version = new("--level-version")
    {
        Description = "The version to edit; the one that the track plays unless given.",
        HelpName = "N",
    };

    public EditOptions(Command command)
    {
        command.Options.Add(_edit);
        foreach (var option in (Option[])[_track, _level, _version])
        {
            command.Options.Add(option);
            // Runs on the parsed line: --level 3 without --edit ends in the error "--level needs
            // --edit."
            option.Validators.Add(result =>
            {
                if (!result.GetValue(_edit))
                    result.AddError($"{option.Name} needs {_edit.Name}.");
            });
        }
    }

    /// <summary>
    /// A missing --track compares unequal to switch and so means swipe, and --edit alone gives
    /// level 1 with a null version.
    /// </summary>
    public EditRequest? Read(ParseResult parsed) =>
        parsed.GetValue(_edit)
            ? new(parsed.GetValue(_track) == Switch, parsed.GetValue(_level) ?? DefaultLevel, parsed.GetValue(_version))
            : null;
}
