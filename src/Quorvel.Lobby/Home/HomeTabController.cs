/*
 * Wires the home tab's buttons to popups and tab switches, and fills the bars, the episode sign
 * and the play button when Init is called. A tap on play goes to ShowLevelEntryPopup, which picks
 * one popup from the state of LevelsManager and the player's hearts. The two level popups end in
 * PlayClickedCallback, which goes through the ad dispatcher before the game scene is loaded.
 */
using Quorvel.Level.Popups;
using Quorvel.Level.Popups.Settings;
using Quorvel.Lobby.Home.Prompts;
using Quorvel.Lobby.Home.Tabs;
using Quorvel.Services.Ads;
using Quorvel.Shell.Scenes;

namespace Quorvel.Lobby.Home;

/// <summary>Answers the home tab's buttons, and so leads the player into the next level.</summary>
public sealed class HomeTabController : Component
{
    private readonly HomeTabView _view;
    private readonly PopupsController _popups;
    private readonly InterstitialAdDispatcher _interstitialAdDispatcher = new(AdIds.LevelStart);

    public HomeTabController(HomeTabView view, LobbyTabSwitcher tabSwitcher, PopupsController popups)
    {
        (_view, _popups) = (view, popups);
        Node.Add(_interstitialAdDispatcher);
        view.PlayClicked += ShowLevelEntryPopup;
        view.HeartsBar.BuyButton.Clicked += () => ShowMoreLivesPopup().Forget();
        view.CoinsBar.BuyButton.Clicked += () => tabSwitcher.SwitchToTab(LobbyTabType.Shop, animate: true);
        view.HowToPlayButton.Clicked += () => ShowSettingsPopup().Forget();
    }

    /// <summary>
    /// Needs the current episode, so LobbyManager calls it only after its episodes step. The bars
    /// are built not to update by themselves and are set up here.
    /// </summary>
    public void Init(Episode episode)
    {
        _view.CoinsBar.Init();
        _view.HeartsBar.Init();
        _view.EpisodeSign.Show(episode, LevelsManager.LevelNumber);
        UpdatePlayButton();
    }

    /// <summary>Opens whichever popup stands between the player and the next level.</summary>
    public void ShowLevelEntryPopup() =>
        (
            LevelsManager.IsLast ? ShowMoreChaptersPopup()
            : !LevelsManager.HasLevel ? ShowLevelMissingPopup()
            : LevelsManager.IsBonusLevel ? ShowBonusLevelEntryPopup()
            : Inventory.Instance[InventoryItemType.Hearts].IsUsable ? ShowDefaultLevelEntryPopup()
            : ShowMoreLivesPopup()
        ).Forget();

    private void UpdatePlayButton()
    {
        // A level that is missing still puts its number on the button; the player learns of the
        // gap from the popup, not from the label.
        if (LevelsManager.IsLast)
            _view.PlayButton.ShowComingSoon();
        else
            _view.PlayButton.ShowLevel(LevelsManager.LevelNumber, LevelsManager.LevelDifficulty);
    }

    private Task ShowMoreChaptersPopup() =>
        _popups.CreatePopupAsync(PromptPopup.MoreChapters(), creationType: CreationType.AddToActive);

    /// <summary>Says why the level cannot be played, and waits until the player has read it.</summary>
    public async Task ShowLevelMissingPopup()
    {
        var popup = await _popups.CreatePopupAsync(
            PromptPopup.LevelMissing(LevelsManager.LevelNumber),
            creationType: CreationType.AddToActive
        );
        await popup.UntilClosed();
    }

    /// <summary>
    /// The bonus test comes before the hearts test in ShowLevelEntryPopup, so a player without
    /// usable hearts still gets here. No boosters are offered, hence the empty list.
    /// </summary>
    private Task ShowBonusLevelEntryPopup() =>
        _popups.CreatePopupAsync(PromptPopup.BonusLevel(), popup => popup.Init(() => PlayClickedCallback([])));

    /// <summary>
    /// Each target is wrapped in a new Target, so the popup gets a list of its own instead of the
    /// level's.
    /// </summary>
    private Task ShowDefaultLevelEntryPopup() =>
        _popups.CreatePopupAsync(new LevelEntryPopup(), popup =>
            popup.Init(
                PlayClickedCallback,
                booster => _popups.OfferItem(booster, CreationType.AddToActive).Forget(),
                [.. LevelsManager.Instance.Level.Targets.Select(target => new Target(target))],
                LevelsManager.LevelNumber,
                LevelsManager.LevelDifficulty
            )
        );

    private Task ShowMoreLivesPopup() => _popups.OfferHeartsRefill(CreationType.Queued);

    private Task ShowSettingsPopup() => _popups.CreatePopupAsync(new SettingsPopup(), popup => popup.Init());

    /// <summary>
    /// Boosters become pending inside the dispatcher's callback, just before the scene load is
    /// requested, so none are added if the callback does not run.
    /// </summary>
    private void PlayClickedCallback(List<InventoryItemType> boosters) =>
        _interstitialAdDispatcher.Show(() =>
        {
            PlayerResources.Instance.AddPendingBoosters(boosters);
            MultiSceneManager.Instance.LoadGameScene().Forget();
        });
}
