using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvel.Editing;
using Quorvel.Platform.Remote;

namespace Quorvel;

/// <summary>What the command line asks for.</summary>
/// <param name="Remote">Read here, once: a file that can be read only once serves the game and what runs beside it.</param>
/// <param name="Switches">What the environment asks, read with the command line.</param>
internal sealed record Launch(
    string DataDirectory,
    RemoteFiles Remote,
    int Seed,
    Vector2? WindowSize,
    EditRequest? Edit,
    Switches Switches
);

/// <summary>The game's options.</summary>
internal sealed class CommandLine
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        Description = "The player's folder.",
        HelpName = "DIR",
        DefaultValueFactory = _ =>
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Quorvel"
            ),
    };

    private readonly Option<FileInfo[]> _remoteConfig = new Option<FileInfo[]>("--remote-config")
    {
        Description = "A JSON object of remote values, laid over the shipped ones. May be repeated.",
        HelpName = "FILE",
    }.AcceptExistingOnly();

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "Fixes the random generator.",
        HelpName = "N",
        CustomParser = ParseSeed,
    };
    private readonly Option<Vector2?> _window = WindowOption();
    private readonly EditOptions? _edit;

    public CommandLine(Command command)
    {
        _dataDirectory.Validators.Add(option =>
        {
            if (option.Tokens is [{ Value: "" }])
                option.AddError("--data-dir needs the name of a folder.");
        });
        foreach (var option in (Option[])[_dataDirectory, _remoteConfig, _seed, _window])
            command.Options.Add(option);
#if LEVEL_EDITOR
        _edit = new EditOptions(command);
#else
        // A download holds no editor to open.
        _edit = null;
#endif
    }

    public static Option<Vector2?> WindowOption() =>
        new("--window")
        {
            Description = "The window's size, and so its shape.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    public Launch Read(ParseResult parsed) =>
        new(
            parsed.GetRequiredValue(_dataDirectory),
            RemoteFiles.Read((parsed.GetValue(_remoteConfig) ?? []).Select(file => file.FullName)),
            parsed.GetValue(_seed) ?? Environment.TickCount,
            parsed.GetValue(_window),
            _edit?.Read(parsed),
            Switches.FromEnvironment()
        );

    private static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, out var seed))
            return seed;
        argument.AddError($"'{text}' is not a seed, which is a whole number.");
        return null;
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Vector2(width, height);
        argument.AddError(
            $"'{text}' is not a window size such as 720x1280, with sides of {SmallestSide} to {LargestSide}."
        );
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
