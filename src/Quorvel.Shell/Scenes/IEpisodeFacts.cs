namespace Quorvel.Shell.Scenes;

/// <summary>What the loading screens need to know of the player's episode.</summary>
public interface IEpisodeFacts
{
    /// <summary>How many levels are left before the next episode opens.</summary>
    int LevelsBeforeUnlock { get; }

    /// <summary>The episode's picture behind the board for "Game", and that of its lobby for any other scene.</summary>
    Picture GetSpriteBySceneName(string sceneName);
}
