using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>A 16-bit WAV file under content/audio, by its path without the extension.</summary>
public sealed record AudioClip(string Key)
{
    private static readonly ConcurrentDictionary<string, WaveFile?> Files = new();

    public bool Exists => File is not null;

    public float Seconds => File is { } file ? (float)file.Length / (file.SampleRate * file.Channels * 2) : 0;

    internal WaveFile? File =>
        Files.GetOrAdd(Key, static key => WaveFile.Open(ContentFolder.PathOf($"audio/{key}.wav")));
}

/// <summary>The format of a WAV file, and where its samples lie.</summary>
internal sealed record WaveFile(string Path, int SampleRate, int Channels, long Offset, int Length)
{
    /// <summary>Null for a file that is missing or is not 16-bit PCM.</summary>
    public static WaveFile? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        byte[] format = [];
        for (stream.Position = 12; stream.Position + 8 <= stream.Length; )
        {
            var name = reader.ReadBytes(4);
            var length = reader.ReadInt32();
            var next = stream.Position + length + (length & 1);
            if (name.SequenceEqual("fmt "u8))
                format = reader.ReadBytes(length);
            else if (
                name.SequenceEqual("data"u8) && format is [1, 0, var channels, _, _, _, _, _, _, _, _, _, _, _, 16, ..]
            )
                return new(
                    path,
                    BinaryPrimitives.ReadInt32LittleEndian(format.AsSpan(4)),
                    channels,
                    stream.Position,
                    length
                );
            stream.Position = next;
        }
        return null;
    }

    public byte[] ReadSamples()
    {
        using var file = File.OpenHandle(Path);
        var samples = new byte[Length];
        RandomAccess.Read(file, samples, Offset);
        return samples;
    }
}
