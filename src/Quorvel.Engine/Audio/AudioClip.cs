using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>An Ogg Vorbis file under content/audio, by its path without the extension.</summary>
public sealed record AudioClip(string Key)
{
    private static readonly ConcurrentDictionary<string, (SoundFile? File, string? Fault)> Files = new();
    private static readonly WorkAhead Decoding = new();

    public bool Exists => File is not null;

    public float Seconds => File?.Seconds ?? 0;

    /// <summary>
    /// Starts to decode the short sounds on another thread, so that no frame has to when one is first heard: a decode
    /// takes a frame several milliseconds. Music is decoded as it plays, and is left out.
    /// </summary>
    public static void ReadAhead(WorkAheadFailures failures) => Decoding.Start("Sound read-ahead", failures, () =>
        {
            // What is wrong with a file is kept with it, and told at its first play, on the game's thread.
            foreach (var clip in Clips())
                if (clip.File is { IsKept: true } file)
                    _ = DecodedSound.Of(file);
        });

    /// <summary>Every clip in the folder, or none when it cannot be listed: each clip is then missed where it is played.</summary>
    private static List<AudioClip> Clips()
    {
        var root = ContentFolder.PathOf("audio");
        try
        {
            return
            [
                .. Directory
                    .EnumerateFiles(root, "*.ogg", SearchOption.AllDirectories)
                    .Select(path => new AudioClip(
                        System
                            .IO.Path.ChangeExtension(System.IO.Path.GetRelativePath(root, path), null)
                            .Replace('\\', '/')
                    )),
            ];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Where the file is, or should be.</summary>
    public string Path => ContentFolder.PathOf($"audio/{Key}.ogg");

    internal SoundFile? File => Opened.File;

    /// <summary>What is wrong with the file, found without decoding it, said as the end of a sentence that names it.</summary>
    internal string? Fault => Opened.Fault;

    private (SoundFile? File, string? Fault) Opened =>
        Files.GetOrAdd(Path, static path => (SoundFile.Open(path, out var fault), fault));
}
