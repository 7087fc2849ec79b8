using Quorvel.Shell.Scenes;

namespace Quorvel.Scenes;

/// <summary>The facts of a game that never leaves its first episode.</summary>
internal sealed class FirstEpisode : IEpisodeFacts
{
    private static readonly Picture Level = new("episodes/home-kitchen/level");
    private static readonly Picture Lobby = new("episodes/home-kitchen/lobby");

    public int LevelsBeforeUnlock => int.MaxValue;

    public Picture GetSpriteBySceneName(string sceneName) => sceneName == Constants.GameSceneBuildName ? Level : Lobby;
}
