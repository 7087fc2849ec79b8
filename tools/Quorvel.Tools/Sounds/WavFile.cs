using NWaves.Audio;
using NWaves.Signals;
using Quorvel.Tools.Sounds.Synthesis;
using WaveFile = NWaves.Audio.WaveFile;

namespace Quorvel.Tools.Sounds;

/// <summary>Writes and reads 16-bit mono WAV files.</summary>
internal static class WavFile
{
    public static void Write(string path, Signal sound)
    {
        // Beyond full scale a sample would wrap round; held there, it is found as clipping.
        var samples = sound.Map(sample => Math.Clamp(sample, -0.999f, 0.999f)).Samples.ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(path);
        new WaveFile(new DiscreteSignal(Signal.Rate, samples), bitsPerSample: 16).SaveTo(stream);
    }

    public static Signal Read(string path)
    {
        using var stream = File.OpenRead(path);
        return new Signal(new WaveFile(stream)[Channels.Left].Samples);
    }
}
