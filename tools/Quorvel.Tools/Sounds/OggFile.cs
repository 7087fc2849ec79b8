using System.Diagnostics;
using System.Globalization;
using Quorvel.Tools.Sounds.Synthesis;

namespace Quorvel.Tools.Sounds;

/// <summary>Writes Ogg Vorbis files with the encoder of vorbis-tools, and reads them back as the game does.</summary>
internal static class OggFile
{
    /// <summary>Near transparent for soft sounds, and a fifth of the size of the samples.</summary>
    private const int Quality = 6;

    /// <summary>
    /// Music is finer, since a loop begins where the wave rests and the coder's noise there must stay under what the
    /// seam's check can hear.
    /// </summary>
    private const int LoopQuality = 9;

    /// <summary>
    /// How much of a loop's end is written before it, and of its start after it, so that the encoder codes the seam as
    /// it is heard: more than the encoder's longest block.
    /// </summary>
    private const int WrapFrames = 4096;

    /// <summary>A fixed stream number, which the encoder would otherwise draw at random, so that each run writes the same bytes.</summary>
    private const int Serial = 1;

    public static void Write(string path, IReadOnlyList<Signal> channels, bool loops)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var loopFrames = channels[0].Length;
        var wrap = loops ? Math.Min(WrapFrames, loopFrames) : 0;
        if (loops)
            channels =
            [
                .. channels.Select(side => new Signal([
                    .. side.Samples[^wrap..],
                    .. side.Samples,
                    .. side.Samples[..wrap],
                ])),
            ];
        var frames = channels[0].Length;
        var samples = new byte[frames * channels.Count * sizeof(short)];
        for (var i = 0; i < frames; i++)
        {
            for (var channel = 0; channel < channels.Count; channel++)
            {
                // Beyond full scale a sample would wrap round; held there, it is found as clipping.
                var sample = Math.Clamp(channels[channel].Samples[i], -0.999f, 0.999f);
                var value = (short)Math.Round(sample * short.MaxValue);
                var at = ((i * channels.Count) + channel) * sizeof(short);
                samples[at] = (byte)value;
                samples[at + 1] = (byte)(value >> 8);
            }
        }

        var invariant = CultureInfo.InvariantCulture;
        var encoder = new ProcessStartInfo("oggenc")
        {
            ArgumentList =
            {
                "--quiet",
                "--raw",
                "--raw-bits=16",
                "--raw-endianness=0",
                $"--raw-chan={channels.Count.ToString(invariant)}",
                $"--raw-rate={Signal.Rate.ToString(invariant)}",
                $"--quality={(loops ? LoopQuality : Quality).ToString(invariant)}",
                $"--serial={Serial.ToString(invariant)}",
                $"--comment={SoundFile.LoopStartTag}={wrap.ToString(invariant)}",
                $"--comment={SoundFile.LoopLengthTag}={loopFrames.ToString(invariant)}",
                "--output",
                path,
                "-",
            },
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(encoder)
            ?? throw new InvalidOperationException("oggenc, of vorbis-tools, is needed.");
        process.StandardInput.BaseStream.Write(samples);
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"oggenc failed on {path} with {process.ExitCode}.");
    }

    /// <summary>Each channel of the frames that the game plays, decoded as the game decodes them.</summary>
    public static IReadOnlyList<Signal> Read(string path)
    {
        var file = SoundFile.Open(path) ?? throw new InvalidDataException($"{path} is not Ogg Vorbis.");
        var samples = file.Decode().ToArray();
        var channels = file.Channels;
        return
        [
            .. Enumerable
                .Range(0, channels)
                .Select(channel => new Signal([
                    .. Enumerable.Range(0, samples.Length / channels).Select(i => samples[(i * channels) + channel]),
                ])),
        ];
    }

    public static int SampleRate(string path) => SoundFile.Open(path)?.SampleRate ?? 0;
}
