using System.CommandLine;
using System.Globalization;
using Quorvel.Tools.Sounds.Effects;
using Quorvel.Tools.Sounds.Music.Songs;
using Quorvel.Tools.Sounds.Synthesis;
using Spectre.Console;

namespace Quorvel.Tools.Sounds;

/// <summary>The <c>sounds</c> command: renders every effect and song, and measures the files that it wrote.</summary>
internal static class SoundsCommand
{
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

    private static Measurement Record(IRecording recording, string folder)
    {
        var path = Path.Combine(folder, recording.Path);
        OggFile.Write(path, recording.Render(), recording.Loops);
        return Measurement.Of(OggFile.Read(path), OggFile.SampleRate(path), recording.Loops);
    }
}
