/*
 * Runs the whole sequence of a lobby visit as one asynchronous chain, started by OnStart and held
 * under an input lock until it ends. Init sets up the tabs, brings the lobby into view, hands over
 * prizes and unlocks, shows waiting popups and finally may open the next level's popup. Nearly
 * every step goes through Attempt, which logs a failure and lets the next step run. The coins
 * claimed early on are kept in a field, because they decide both the coin animation and that last
 * popup.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Areas;
using Quorvel.Lobby.Home.Prompts;
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Cloud;
using Quorvel.Services.Remote;
using Quorvel.Services.Review;
using Quorvel.Shell.Scenes;

namespace Quorvel.Lobby.Home;

/// <summary>Welcomes the player at every visit: shows what they have earned and what is new, and then lets them in.</summary>
public sealed class LobbyManager : Component
{
    private InputLock? _inputLock;
    private int _coinsEarnedFromLevel;

    public required LobbyBackdrop Backdrop { get; init; }
    public required HomeTabController HomeTab { get; init; }
    public required ShopTabController ShopTab { get; init; }
    public required AreasTabController AreasTab { get; init; }
    public required EpisodesController Episodes { get; init; }
    public required ActivitiesController Activities { get; init; }
    public required UnlimitedLivesGift UnlimitedLivesGift { get; init; }
    public required LobbyPlayerProgressController PlayerProgress { get; init; }
    public required PopupsController Popups { get; init; }
    public required CoinsToUISender CoinsSender { get; init; }
    public required IReadOnlyList<PanelEntrance> PanelEntrances { get; init; }

    protected override void OnStart() => Init().Forget();

    /// <summary>
    /// The lobby may be destroyed while Init is still waiting, so the lock is released here as well
    /// as in its finally block.
    /// </summary>
    protected override void OnDestroyed() => ReleaseInput();

    /// <summary>Remote values and old saves shape most steps, and one that fails must not shut the player out.</summary>
    private static async Task Attempt(Func<Task> step)
    {
        try
        {
            // Awaited inside the try, so that failures after the step's first await are caught
            // too. Cancellation passes through, ends Init and still reaches its finally block.
            await step();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            App.Current.Log.Report(exception);
        }
    }

    /// <summary>
    /// Wraps a synchronous step as a task, so that it shares the same error handling.
    /// </summary>
    private static Task Attempt(Action step) =>
        Attempt(() =>
        {
            step();
            return Task.CompletedTask;
        });

    private async Task Init()
    {
        _inputLock = InputController.LockService.LockAllInputs();
        try
        {
            await InitLobby();
            // Read after the setup and before anything is shown to the player, as the mark against
            // which TryShowNextLevelPopup detects later popups.
            var popupsCounter = PopupsController.PopupsCounter;
            // If claiming fails, the amount stays 0, and both the coin animation and the automatic
            // level popup are skipped.
            await Attempt(() => _coinsEarnedFromLevel = PlayerResources.Instance.ClaimCoinsBuffer());
            // The two run side by side, and the panels wait for both.
            await Task.WhenAll(EnterLobby(), Attempt(OnlineTime.FetchAsync));
            await Attempt(() => Task.WhenAll(PanelEntrances.Select(entrance => entrance.Play())));
            await GivePrizes();
            // Activities go through three stages in a fixed order: Init in EnterLobby, Activate
            // here, and AfterLobbyInit in ShowPopups.
            await Attempt(Activities.Activate);
            await Attempt(UnlimitedLivesGift.TryUnlock);
            await Attempt(() => PlayerProgress.ProgressAsync(LevelsManager.LevelNumber));
            await ShowPopups();
            await Attempt(() => ShopController.Instance.MoveShop(ShopTab.ShopContainer, isActive: true));
            await Attempt(() => AreasTab.Init(Episodes.Episodes, Episodes.CurrentEpisode));
            CloudServicesManager.Instance.Saver?.SaveUserInformation().Forget();
            TryShowNextLevelPopup(popupsCounter);
        }
        finally
        {
            ReleaseInput();
        }
    }

    private async Task InitLobby()
    {
        // Comes first, because the steps below hand the background to Episodes and read its
        // current episode.
        await Attempt(() => Episodes.Init(LevelsManager.LevelNumber));
        await Attempt(async () =>
        {
            // If loading throws, the backdrop and the unlock screen with its prize are left as
            // they were, and the lobby still opens.
            var background = await BackgroundChanger.Instance.LoadBackgroundByEpisodeAsync();
            Backdrop.Show(background.BackgroundLobby);
            Episodes.SetUnlockScreenAndPrize(background);
        });
        await Attempt(InAppReviewManager.TryRequestReviewFlow);
        await Attempt(() => HomeTab.Init(Episodes.CurrentEpisode));
        await Attempt(ShopTab.Init);
        await Attempt(() => ShopTab.ShopContainer.Init(Popups));
    }

    private async Task EnterLobby()
    {
        // The loading screen goes first, so that it does not cover the episode unlock screen.
        await Attempt(LoadingScreenController.Instance.HideAsync);
        await Attempt(Episodes.TryShowEpisodeUnlockScreen);
        await Attempt(Activities.Init);
    }

    private async Task GivePrizes()
    {
        await Attempt(Episodes.TryShowEpisodePrizeAsync);
        if (_coinsEarnedFromLevel > 0)
            await Attempt(() => CoinsSender.SendAsync(_coinsEarnedFromLevel));
    }

    private async Task ShowPopups()
    {
        // Said at once: a player led here from the splash or from a win expected a level.
        if (!LevelsManager.HasLevel && !LevelsManager.IsLast)
            await Attempt(HomeTab.ShowLevelMissingPopup);
        await Attempt(Activities.AfterLobbyInit);
        await Attempt(new VersionUpdatePopupController(Popups).TryShowPopup);
        await Attempt(new TriggerOfferController(GameState.EnteredLobby, Popups).TryShowPopup);
        await Attempt(new RateUsPopupController(Popups).TryShowPopup);
    }

    /// <summary>Leads a winner straight on, unless some popup has already had their attention.</summary>
    private void TryShowNextLevelPopup(int popupsCounter)
    {
        // Coins above 0 stand for a level just won. If the counter was 3 at the mark and is 4 now,
        // a popup came in between and the player is left in the lobby.
        if (
            _coinsEarnedFromLevel <= 0
            || !RemoteParameters.IsLevelEntryPopupAuto.Get()
            || popupsCounter != PopupsController.PopupsCounter
        )
            return;
        EventBus.Dispatch(BusEventType.PopupShownAudioEvent);
        HomeTab.ShowLevelEntryPopup();
    }

    private void ReleaseInput()
    {
        // Clearing the field makes a second call do nothing, so OnDestroyed and Init can both call
        // it in either order.
        if (_inputLock is not null)
            InputController.LockService.UnlockInput(_inputLock);
        _inputLock = null;
    }
}
