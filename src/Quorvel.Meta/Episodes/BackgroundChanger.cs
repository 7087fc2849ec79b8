using Quorvel.Shell.Scenes;

namespace Quorvel.Meta.Episodes;

/// <summary>Keeps the current episode's backgrounds for the lobby, the level and the loading screens between them.</summary>
public sealed class BackgroundChanger : Singleton<BackgroundChanger>, IEpisodeFacts
{
    private BackgroundSO _currentBackground = EpisodesSO.FirstBackground;

    public Picture BackgroundInGame => _currentBackground.BackgroundInGame;

    public Picture BackgroundLobby => _currentBackground.BackgroundLobby;

    /// <summary>Set by the lobby at every visit.</summary>
    public int LevelsBeforeUnlock { get; set; } = int.MaxValue;

    /// <summary>Changes to the stored episode's backgrounds.</summary>
    public Task<BackgroundSO> LoadBackgroundByEpisodeAsync()
    {
        _currentBackground = EpisodesSO.StoredIn(EpisodesSO.GetEpisodes(LevelsManager.LastLevelNumber)).Background;
        return Task.FromResult(_currentBackground);
    }

    public Picture GetSpriteBySceneName(string sceneName) =>
        sceneName == Constants.GameSceneBuildName ? BackgroundInGame : BackgroundLobby;
}
