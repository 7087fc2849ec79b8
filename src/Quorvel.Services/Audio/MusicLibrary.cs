namespace Quorvel.Services.Audio;

/// <summary>A piece of music, and how it is played.</summary>
/// <param name="Clip">The recording.</param>
/// <param name="Loops">Whether it repeats.</param>
/// <param name="PausingOverlapOnEnd">For a jingle: how many seconds before its end the main music comes back.</param>
internal sealed record BackgroundMusicClip(AudioClip Clip, bool Loops = true, float PausingOverlapOnEnd = 0);

/// <summary>Music for every so many of the levels that have a certain object.</summary>
internal sealed record GridObjectBackgroundMusicClip(
    GridObjectType GridObjectType,
    int PlayEveryNLevels,
    BackgroundMusicClip Music
);

/// <summary>The game's music.</summary>
internal static class MusicLibrary
{
    public static readonly BackgroundMusicClip Lobby = Track("lobby");
    public static readonly BackgroundMusicClip Bonus = Track("bonus");
    public static readonly BackgroundMusicClip LogoCelebration = Track("celebration");
    public static readonly BackgroundMusicClip EpisodeUnlock = Track("episode-jingle") with
    {
        Loops = false,
        PausingOverlapOnEnd = 0.7f,
    };

    public static readonly IReadOnlyList<BackgroundMusicClip> Gameplay =
    [
        Track("level-1"),
        Track("level-2"),
        Track("level-3"),
    ];

    /// <summary>In order of priority.</summary>
    public static readonly IReadOnlyList<GridObjectBackgroundMusicClip> Special =
    [
        new(GridObjectType.Soup, PlayEveryNLevels: 2, Track("special")),
        new(GridObjectType.Freezer, PlayEveryNLevels: 3, Track("special")),
    ];

    private static BackgroundMusicClip Track(string name) => new(new AudioClip($"music/{name}"));
}
