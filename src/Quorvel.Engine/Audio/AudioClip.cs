using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>An Ogg Vorbis file under content/audio, by its path without the extension.</summary>
public sealed record AudioClip(string Key)
{
    private static readonly ConcurrentDictionary<string, SoundFile?> Files = new();

    public bool Exists => File is not null;

    public float Seconds => File?.Seconds ?? 0;

    internal SoundFile? File =>
        Files.GetOrAdd(Key, static key => SoundFile.Open(ContentFolder.PathOf($"audio/{key}.ogg")));
}
