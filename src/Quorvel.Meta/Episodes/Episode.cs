namespace Quorvel.Meta.Episodes;

/// <summary>One place, as the lobby shows it and as it stands behind the board.</summary>
public sealed record BackgroundSO(Picture BackgroundLobby, Picture BackgroundInGame);

/// <summary>A named place and the number of levels that are played there.</summary>
public sealed record EpisodeSO(string Name, int LevelCount, BackgroundSO Background)
{
    /// <summary>The whole place: show it with <see cref="ImageFit.Cover"/>, which keeps its middle.</summary>
    public Picture Thumbnail => Background.BackgroundLobby;

    public Picture LockedThumbnail { get; init; } = Background.BackgroundLobby.Greyed();
}

/// <summary>An episode at its place in the game, from its first level to its last.</summary>
/// <param name="Number">Its index in the list of episodes.</param>
/// <param name="IsPlaceholder">True before the first episode and after the last.</param>
public sealed record Episode(
    EpisodeSO EpisodeSO,
    int Number,
    int FromLevelNumber,
    int UntilLevelNumber,
    BackgroundSO Background,
    bool IsPlaceholder
)
{
    public bool IsLevelInEpisode(int levelNumber) => FromLevelNumber <= levelNumber && levelNumber <= UntilLevelNumber;
}
