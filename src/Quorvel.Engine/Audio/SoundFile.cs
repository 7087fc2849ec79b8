using NVorbis;

namespace Quorvel.Engine.Audio;

/// <summary>The format and length of an Ogg Vorbis file, read from its headers alone.</summary>
internal sealed record SoundFile(string Path, int SampleRate, int Channels, long Frames)
{
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Null for a file that is missing or is not Ogg Vorbis.</summary>
    public static SoundFile? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var reader = new VorbisReader(path);
            return new(path, reader.SampleRate, reader.Channels, reader.TotalSamples);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Every frame, interleaved.</summary>
    public float[] Decode()
    {
        using var reader = new VorbisReader(Path);
        var samples = new float[Frames * Channels];
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;
        return samples;
    }
}
