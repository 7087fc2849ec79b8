using Quorvel.Services.Remote;

namespace Quorvel.StartUp;

/// <summary>For a game that starts straight in a level, past the splash and the lobby.</summary>
internal static class SkippedProgress
{
    /// <summary>What the lobby would have stored on the way to a level.</summary>
    public static void StoreUpTo(int level)
    {
        DataParameters.IsApprovedTerms.Set(true);
        DataParameters.AreBoostersUnlocked.Set(level >= RemoteParameters.UnlockBoostersOnLevel.Get());
        DataParameters.GlobalPowerupsUnlockedAmount.Set(
            ShopItems.GlobalPowerUps.Count(item => item.UnlockAfterLevel < level)
        );
        var episodes = EpisodesSO.GetEpisodes(LevelsManager.LastLevelNumber);
        DataParameters.EpisodeNumber.Set(episodes.Last(episode => episode.FromLevelNumber <= level).Number);
        BackgroundChanger.Instance.LoadBackgroundByEpisodeAsync().Forget();
    }
}
