using System.CommandLine;
using System.Globalization;
using Quorvel.Testing.Bots;
using Quorvel.Tools.Play;
using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Record;

/// <summary>
/// Lets the bot play a level with the game's own mixer listening, and writes what a player would have heard, the
/// level's lesson read as a new player reads it: the same seed gives the same file, so that loudness can be measured
/// before and after a change.
/// </summary>
internal static class RecordCommand
{
    private const int Rate = 48_000;

    /// <summary>Play runs at the game's usual rate, so that its sounds fall as they would for a player.</summary>
    private const int FramesPerSecond = 60;

    /// <summary>What follows a lost level's last move: the music stops, and the popup comes up.</summary>
    private const double AfterwardsSeconds = 6;

    /// <summary>
    /// A win is heard to its end: the logo, the moves left turned into power-ups that go off together, and the
    /// well-done panel, whose coins land while the player looks at it.
    /// </summary>
    private const double AfterWellDoneSeconds = 4;

    public static Command Create()
    {
        Option<Mechanic> mechanic = new("--mechanic")
        {
            Description = "The track to play.",
            DefaultValueFactory = _ => Mechanic.Swipe,
        };
        Option<int> level = new("--level") { Description = "The level's number.", DefaultValueFactory = _ => 5 };
        Option<int> seed = new("--seed") { Description = "The play's seed.", DefaultValueFactory = _ => 1 };
        Option<FileInfo> output = new("--out") { Description = "The WAV file to write.", Required = true };
        Command command = new("record", "The bot plays a level; writes what is heard.")
        {
            mechanic,
            level,
            seed,
            output,
        };
        command.SetAction(given =>
            Run(given.GetValue(mechanic), given.GetValue(level), given.GetValue(seed), given.GetValue(output)!)
        );
        return command;
    }

    private static int Run(Mechanic mechanic, int number, int seed, FileInfo output)
    {
        var mixing = new MixingDevice(Rate);
        var heard = new List<float>();
        var seconds = 0.0;
        DriverOptions options = new() { Seed = seed, FramesPerSecond = FramesPerSecond };
        using var game = Game.Start(
            mechanic.LoadTrack().GetLevelAt(number),
            mechanic == Mechanic.Switch,
            options: options,
            arrange: () =>
            {
                App.Current.Mixer.Device = mixing;
                Rng.Game.Reseed(seed);
            },
            number: number
        );
        game.Stepped += () =>
        {
            seconds += 1.0 / FramesPerSecond;
            var frames = (int)Math.Round(seconds * Rate) - (heard.Count / 2);
            var block = new float[2 * frames];
            mixing.Render(block);
            heard.AddRange(block);
        };

        Pupil.FollowLesson(game);
        var attempt = new Bot(game).PlayLevel();
        if (attempt.IsWon)
            game.UntilWellDone();
        game.StepSeconds(attempt.IsWon ? AfterWellDoneSeconds : AfterwardsSeconds);
        Write(output.FullName, heard);

        float[] samples = [.. heard];
        var sides = new[] { 0, 1 }.Select(side => new Signal([.. samples.Where((_, i) => i % 2 == side)])).ToList();
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine(
            $"{(attempt.IsWon ? "won" : "lost")} in {attempt.MovesPlayed} moves; {heard.Count / 2.0 / Rate:0.0} s, "
                + $"{Loudness.Integrated(sides).ToString("0.0", invariant)} LUFS, "
                + $"peak {Loudness.Decibels(samples.Max(Math.Abs)).ToString("0.0", invariant)} dBFS"
        );
        return 0;
    }

    /// <summary>A WAV file of 32-bit float samples, which keeps whatever the mixer gave, above full scale or not.</summary>
    private static void Write(string path, List<float> samples)
    {
        const int FloatFormat = 3;
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)FloatFormat);
        writer.Write((short)2);
        writer.Write(Rate);
        writer.Write(Rate * 2 * sizeof(float));
        writer.Write((short)(2 * sizeof(float)));
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
