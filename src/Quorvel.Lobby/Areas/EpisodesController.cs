/*
 * Works out which episode the player's level belongs to, and prepares and plays the opening of a
 * new one. Init comes first, as it fills Episodes and notes whether the episode has changed.
 * SetUnlockScreenAndPrize then builds the screen and draws the prize, and the two TryShow methods
 * present them. The prize travels through the stored parameters rather than a field, so one left
 * from an earlier visit is found too.
 */
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Remote;

namespace Quorvel.Lobby.Areas;

/// <summary>Finds the player's episode at every visit, and celebrates a new one with a ribbon and a prize.</summary>
public sealed class EpisodesController(PopupsController popups, PrizeController prizeController) : Component
{
    private const int FirstEpisodeWithPrize = 2;

    private int _currentEpisodeNumber;
    private bool _isNewEpisodeUnlocked;
    private EpisodeUnlockScreen? _episodeUnlockScreen;

    public IReadOnlyList<Episode> Episodes { get; private set; } = [];

    /// <summary>
    /// Uses the episode's number as its index, so the list must be ordered by number from 0. It
    /// throws before Init, while the list is empty.
    /// </summary>
    public Episode CurrentEpisode => Episodes[_currentEpisodeNumber];

    public void Init(int levelNumber)
    {
        Episodes = EpisodesSO.GetEpisodes(LevelsManager.LastLevelNumber);
        // Has to be read before the new number is stored below, or no change would be seen.
        var stored = EpisodesSO.StoredIn(Episodes);
        _currentEpisodeNumber = EpisodeAt(levelNumber).Number;
        _isNewEpisodeUnlocked = _currentEpisodeNumber != stored.Number;
        DataParameters.EpisodeNumber.Set(_currentEpisodeNumber);
        BackgroundChanger.Instance.LevelsBeforeUnlock = CurrentEpisode.UntilLevelNumber - levelNumber;
    }

    public void SetUnlockScreenAndPrize(BackgroundSO background)
    {
        if (!_isNewEpisodeUnlocked)
            return;
        if (!CurrentEpisode.IsPlaceholder)
            _episodeUnlockScreen = Node.AddChild(new EpisodeUnlockScreen(CurrentEpisode, background.BackgroundInGame));
        // Independent of the screen: episode 1 opens without a prize, while a placeholder from 2
        // on draws a prize without a screen.
        if (_currentEpisodeNumber >= FirstEpisodeWithPrize)
            DataParameters.EpisodePrize.Set(GenerateEpisodePrize());
    }

    public Task TryShowEpisodeUnlockScreen() => _episodeUnlockScreen?.Activate() ?? Task.CompletedTask;

    /// <summary>A prize stays stored, from visit to visit, until a cloche has been picked for it.</summary>
    public async Task TryShowEpisodePrizeAsync()
    {
        if (DataParameters.EpisodePrize.Get() is not { } drawn)
            return;
        List<Prize> claimed = [];
        var popup = await popups.CreatePopupAsync(new EpisodePrizePopup(), it =>
            it.Init(drawn, onClochePicked: Claim, onAdRewarded: Claim)
        );
        await popup.UntilClosed();
        if (Prize.CombinePrizes(claimed) is [var total])
            await prizeController.ShowRewardScreen(total);

        // Runs for the pick and again for a watched advertisement, paying the same drawn prize
        // each time. The first run already removes the stored prize.
        void Claim()
        {
            drawn.Claim();
            claimed.Add(drawn.Prize);
            DataParameters.EpisodePrize.Delete();
            DataParameters.Save();
        }
    }

    private static PreselectedPrize GenerateEpisodePrize()
    {
        var table = RemoteParameters.EpisodeUnlockProbabilityPrizes.Get();
        List<Prize> prizes = [.. table.Prizes];
        // Draws from a copy of the table's list, which then supplies the fake prizes.
        var drawn = prizes.ExtractFromListWithProbabilities(table.DefaultProbabilities, count: 1)[0];
        return new PreselectedPrize(drawn, fakePrizes: prizes);
    }

    private Episode EpisodeAt(int levelNumber)
    {
        if (Episodes.FirstOrDefault(episode => episode.IsLevelInEpisode(levelNumber)) is { } found)
            return found;
        Log.Error($"Level [{levelNumber}] is out of episodes boundaries.");
        return Episodes[^1];
    }
}
