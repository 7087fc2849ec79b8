using System.CommandLine;
using System.Globalization;
using Quorvel.Lobby.Areas;
using Quorvel.Tools.Sounds.Effects;
using Quorvel.Tools.Sounds.Music.Songs;
using Quorvel.Tools.Sounds.Synthesis;
using Spectre.Console;

namespace Quorvel.Tools.Sounds;

/// <summary>The <c>sounds</c> command: renders every effect and song, and measures the files that it wrote.</summary>
internal static class SoundsCommand
{
    /// <summary>
    /// In a level the loudest moments stand 7 to 9 LU above its music. The lobby's popups, prizes and jingles may stand
    /// no higher over the lobby's music, or the lobby shouts where the level spoke.
    /// </summary>
    private const double MostAboveLobbyMusic = 9;

    /// <summary>
    /// The least that each of the lobby's moments stands over its music at its loudest: under it, a popup or a prize
    /// is lost in a bed that is louder than a level's.
    /// </summary>
    private const double LeastAboveLobbyMusic = 4;

    /// <summary>
    /// A new episode: the ribbon is cut, and when it has parted the jingle starts with the confetti, as the screen
    /// times them. Effects are named without their folder.
    /// </summary>
    private static readonly (string Name, double Start)[] EpisodeUnlocked =
    [
        ("ribbon-cut", 0),
        ("music/episode-jingle", EpisodeUnlockScreen.CutSeconds),
        ("confetti-blast", EpisodeUnlockScreen.CutSeconds),
    ];

    /// <summary>What else the lobby plays over its music, each by itself.</summary>
    private static readonly string[] LobbySounds =
    [
        "unlock-popup-shown",
        "daily-bonus-shown",
        "reward-screen-shown",
        "chest-open",
        "chest-prizes-animation",
        "player-payed",
        "player-not-payed",
        "cloche-open",
        "cloche-reveal-all",
        "lobby-coins-appear",
        "prize-releases",
        "prize-collected",
        "progress-bar-fill-started",
        "progress-bar-collected-appear",
    ];

    public static Command Create()
    {
        var command = new Command("sounds", "Render the sound effects and the music into content/audio.");
        command.SetAction(_ => Run(Path.Combine(Repository.Content, "audio")));
        return command;
    }

    private static IRecording[] Recordings() =>
        [
            .. BoardEffects.Create(),
            .. ObstacleEffects.Create(),
            .. PowerupEffects.Create(),
            .. InterfaceEffects.Create(),
            MorningStroll.Create(),
            ChoppingBoard.Create(),
            SimmeringWaltz.Create(),
            Lemonade.Create(),
            PantryRaid.Create(),
            SugarRush.Create(),
            ChefsParade.Create(),
            GrandOpening.Create(),
        ];

    private static int Run(string folder)
    {
        var files = Recordings()
            .AsParallel()
            .AsOrdered()
            .Select(recording => (recording.Path, Measured: Record(recording, folder)))
            .ToList();

        var table = new Table()
            .Border(TableBorder.Simple)
            .AddColumns("file", "s", "Hz", "ch", "peak", "LUFS", "loudest", "mean", "air", "width", "seam");
        foreach (var (path, measured) in files)
        {
            double?[] figures =
            [
                measured.Peak,
                measured.Loudness,
                measured.Loudest,
                measured.Average,
                measured.Air,
                measured.Width,
                measured.Seam,
            ];
            table.AddRow([
                Path.GetFileNameWithoutExtension(path),
                measured.Seconds.ToString("0.0", CultureInfo.InvariantCulture),
                measured.SampleRate.ToString(CultureInfo.InvariantCulture),
                measured.Channels.ToString(CultureInfo.InvariantCulture),
                .. figures.Select(figure => figure?.ToString("0.0", CultureInfo.InvariantCulture) ?? ""),
            ]);
        }

        AnsiConsole.Write(table);
        var faults = files
            .SelectMany(file => file.Measured.Faults.Select(fault => $"{file.Path}: {fault}"))
            .Concat(
                TogetherFaults(
                    folder,
                    files.Where(file => file.Measured.Seam is not null).Max(file => file.Measured.Peak)
                )
            )
            .Concat(LobbyFaults(folder))
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        AnsiConsole.WriteLine($"{files.Count} files, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The big blasts start in the frame of the match that set them off, over whatever the music of a level or of the
    /// celebration is doing. Their sum with that music's peak is the most that the mix can reach.
    /// </summary>
    private static IEnumerable<string> TogetherFaults(string folder, double musicPeak)
    {
        foreach (var blast in (string[])["bomb-blast", "double-bomb-blast", "double-disco-finish"])
        {
            var heard = Signal.Mix([(0, Effect(blast)), (0, Effect("piece-match"))]);
            var peak = Loudness.Decibels(heard.Peak + Loudness.Gain(musicPeak));
            if (peak > Measurement.ClippedAbove)
                yield return $"{blast} with a match and the music: clipped at {peak:0.0} dB";
        }

        Signal Effect(string name) => OggFile.Read(Path.Combine(folder, "effects", name + ".ogg"))[0];
    }

    /// <summary>
    /// Prints how far each of the lobby's moments stands above its music at its loudest, and faults one too loud or
    /// too quiet.
    /// </summary>
    private static IEnumerable<string> LobbyFaults(string folder)
    {
        var music = Loudness.Integrated(OggFile.Read(Path.Combine(folder, "music", "lobby.ogg")));
        var invariant = CultureInfo.InvariantCulture;
        List<string> faults = [];
        (string Name, double Start)[][] moments =
        [
            EpisodeUnlocked,
            .. LobbySounds.Select(name => new[] { (name, 0.0) }),
        ];
        foreach (var moment in moments)
        {
            var sound = Heard(
                moment.Select(part => (OggFile.Read(Path.Combine(folder, Relative(part.Name))), part.Start))
            );
            var loudest = Loudness.LoudestMomentary(sound);
            var above = (10 * Math.Log10(Math.Pow(10, loudest / 10) + Math.Pow(10, music / 10))) - music;
            var name = string.Join(" + ", moment.Select(part => part.Name));
            AnsiConsole.WriteLine($"over the lobby's music: {name} {above.ToString("+0.0", invariant)} LU");
            if (above is > MostAboveLobbyMusic or < LeastAboveLobbyMusic)
                faults.Add($"{name}: {above.ToString("0.0", invariant)} LU over the lobby's music");
        }

        return faults;

        static string Relative(string name) => name.Contains('/') ? name + ".ogg" : $"effects/{name}.ogg";
    }

    /// <summary>
    /// Sounds started at their times, on the two sides that the mixer gives them: an effect in one channel is heard on
    /// both, and a meter's block of 0.4 s is filled out with the silence after a short one.
    /// </summary>
    private static Signal[] Heard(IEnumerable<(IReadOnlyList<Signal> Sides, double Start)> sounds)
    {
        var placed = sounds
            .Select(sound =>
                (Sides: sound.Sides.Count == 1 ? [sound.Sides[0], sound.Sides[0]] : sound.Sides, sound.Start)
            )
            .ToList();
        var silence = new Signal(new float[Signal.SamplesIn(1)]);
        return
        [
            .. Enumerable
                .Range(0, 2)
                .Select(side =>
                    Signal.Mix([(0, silence), .. placed.Select(sound => (sound.Start, sound.Sides[side]))])
                ),
        ];
    }

    private static Measurement Record(IRecording recording, string folder)
    {
        var path = Path.Combine(folder, recording.Path);
        OggFile.Write(path, recording.Render(), recording.Loops);
        return Measurement.Of(OggFile.Read(path), OggFile.SampleRate(path), recording.Loops);
    }
}
