using System.Collections.Concurrent;

namespace Quorvel.Engine.Audio;

/// <summary>An Ogg Vorbis file under content/audio, by its path without the extension.</summary>
public sealed record AudioClip(string Key)
{
    private static readonly ConcurrentDictionary<string, SoundFile?> Files = new();

    public bool Exists => File is not null;

    public float Seconds => File?.Seconds ?? 0;

    /// <summary>
    /// Starts to decode the short sounds on another thread, so that no frame has to when one is first heard: a decode
    /// takes a frame several milliseconds. Music is decoded as it plays, and is left out.
    /// </summary>
    public static void ReadAhead() =>
        new Thread(() =>
        {
            foreach (var clip in Clips())
                try
                {
                    if (clip.File is { IsKept: true } file)
                        _ = DecodedSound.Of(file);
                }
                catch (Exception)
                {
                    // A file that cannot be opened or decoded fails again at its first play, on the game's thread.
                }
        })
        {
            IsBackground = true,
        }.Start();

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
                        Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/')
                    )),
            ];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    internal SoundFile? File =>
        Files.GetOrAdd(Key, static key => SoundFile.Open(ContentFolder.PathOf($"audio/{key}.ogg")));
}
