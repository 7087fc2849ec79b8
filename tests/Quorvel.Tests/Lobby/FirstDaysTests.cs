using Quorvel.Level.Popups;
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Home;
using Quorvel.Lobby.Rewards;
using Quorvel.Meta.Episodes;
using Quorvel.Services.Remote;
using Quorvel.Testing.Bots;
using static Quorvel.Foundation.Events.BusEventType;

namespace Quorvel.Tests.Lobby;

/// <summary>The whole loop of lobby and level, played from a fresh installation with nothing but the pointer.</summary>
public sealed class FirstDaysTests : IDisposable
{
    private const int MostAttempts = 60;

    /// <summary>The second night ends an express period, so that the last six wins fall into one.</summary>
    private static readonly int[] LevelsThatBeginADay = [10, 20];

    /// <summary>What a player who takes everything presses, in order of appetite.</summary>
    private static readonly string[] Buttons = ["Cloche", "Claim", "Continue", "Let's Cook!", "All Aboard!"];

    private static readonly BusEventType[] LobbyEvents =
    [
        PopupShownAudioEvent,
        ClocheOpen,
        ClocheRevealAll,
        DailyBonusShownAudioEvent,
        ProgressBarCollectedAppear,
        ProgressBarFillStarted,
        ProgressBarFillEnd,
        LobbyCoinsAppear,
        CoinRewarded,
        PrizeReleased,
        PrizeCollected,
        ChestOpenAudioEvent,
        ChestPrizesAnimation,
        RewardScreenShown,
        EpisodeUnlockAudioEvent,
        ConfettiAudioEvent,
        RibbonCutAudioEvent,
    ];

    private static readonly DriverOptions Options = new() { FramesPerSecond = 10 };

    private readonly Dictionary<string, int> _metAtLevel = [];
    private readonly HashSet<BusEventType> _heard = [];
    private Game _game = null!;

    /// <summary>
    /// The first days are played in three stretches, which run side by side: to the boosters and the cookbook, to the
    /// daily activities, which open before this second stop, and on to the last level.
    /// </summary>
    private const int FirstStop = 8;

    private const int SecondStop = 16;

    private const int LastLevel = 26;

    private static int Level => LevelsManager.LevelNumber;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_meets_every_unlock_up_to_the_boosters_and_the_cookbook_at_its_level()
    {
        _game = Game.Launch(Options);
        _game.UntilScene(Constants.GameSceneBuildName);
        var firstLobby = PlayOnTo(FirstStop);

        AssertMetAsDue(Due(firstLobby).Where(due => due.Value <= FirstStop));
    }

    [Fact]
    public void A_player_from_the_cookbook_to_the_daily_activities_meets_every_unlock_between_at_its_level()
    {
        PlayFrom(FirstStop, to: SecondStop);

        AssertMetAsDue(Due(FirstStop).Where(due => due.Value is > FirstStop and <= SecondStop), after: FirstStop);
    }

    [Fact]
    public void A_player_from_the_daily_activities_to_level_26_meets_every_later_unlock_and_claims_from_every_activity()
    {
        PlayFrom(SecondStop, to: LastLevel);

        AssertMetAsDue(Due(SecondStop).Where(due => due.Value > SecondStop), after: SecondStop);
        var sent = _game.EventNames;
        Assert.Contains("daily_bonus_now_prize_claimed", sent);
        Assert.Contains("daily_bonus_later_prize_claimed", sent);
        Assert.Contains("daily_mission_step_claimed", sent);
        Assert.True(DataParameters.ProgressBarMission.Get()!.Data![0].PrizeSet.IsClaimed);
        Assert.True(DataParameters.WinsMission.Get()!.Data![0].PrizeSet.IsClaimed);
        Assert.Empty(LobbyEvents.Except(_heard));
    }

    /// <summary>Opens the lobby at one stop, as a player who has come so far, and plays on to the next.</summary>
    private void PlayFrom(int stop, int to)
    {
        _game = Game.StartInLobby(level: stop, options: Options);
        TakeEverything();
        EnterLevel();
        PlayOnTo(to);
    }

    /// <summary>Plays from the level that is open until the lobby offers the given one. Returns the first lobby's level.</summary>
    private int PlayOnTo(int until)
    {
        var bot = new Bot(_game);
        int? firstLobby = null;
        for (var attempts = 1; ; attempts++)
        {
            _game.UntilScene(Constants.GameSceneBuildName);
            var isWon = bot.PlayLevel().IsWon;
            LeaveLevel(isWon);
            firstLobby ??= Level;
            TakeEverything();
            if (Level == until)
                break;
            Assert.True(attempts < MostAttempts, $"Stuck at level {Level}.");
            if (isWon && LevelsThatBeginADay.Contains(Level))
                ComeBackAfter(TimeSpan.FromDays(1));
            if (!_game.Hearts.IsUsable)
                ComeBackAfter(TimeSpan.FromHours(1));
            EnterLevel();
        }
        ComeBackAfter(TimeSpan.FromHours(1));
        return firstLobby.Value;
    }

    private void EnterLevel()
    {
        _game.Click("PlayButton");
        _game.WaitFor<PopupBase>();
        _game.Click("Play");
    }

    /// <summary>What was met after a level, as against what is due there.</summary>
    private void AssertMetAsDue(IEnumerable<KeyValuePair<string, int>> due, int after = 0) =>
        Assert.Equal(
            due.OrderBy(each => (each.Value, each.Key)).Select(each => $"{each.Value} {each.Key}"),
            _metAtLevel
                .Where(met => met.Value > after)
                .OrderBy(met => (met.Value, met.Key))
                .Select(met => $"{met.Value} {met.Key}")
        );

    private void LeaveLevel(bool isWon)
    {
        if (isWon)
        {
            string[] waysOut = ["Tap to continue", "No thanks"];
            _game.Until(() => waysOut.Any(_game.CanClick));
            _game.Click(waysOut.First(_game.CanClick));
            return;
        }
        _game.WaitFor<OutOfMovesPopup>();
        _game.Click("Close");
        // With cookbook pieces at stake, the first press only warns that they will be lost.
        _game.StepSeconds(0.5);
        if (_game.Texts.Any(text => text.Contains("loses these")))
            _game.Click("Close");
        _game.WaitFor<TryAgainPopup>();
        _game.Click("Close");
    }

    private void ComeBackAfter(TimeSpan absence)
    {
        _game.Restart(after: absence);
        TakeEverything();
    }

    /// <summary>Answers whatever the lobby puts up, and claims whatever it offers, until it has been quiet for a while.</summary>
    private void TakeEverything()
    {
        var lobby = _game.WaitFor<LobbyManager>();
        foreach (var type in LobbyEvents)
            lobby.Listen<bool>(type, _ => _heard.Add(type));
        _game.UntilScene(Constants.LobbySceneBuildName);

        for (var (looks, quietLooks) = (0, 0); quietLooks < 3; looks++)
        {
            Assert.True(looks < 300, $"Level {Level}'s lobby stays at: {string.Join(" | ", _game.Texts)}");
            if (_game.All<PrizeScreen>().Any() || _game.Sees("CutRibbon"))
                _game.ClickAt(Screen.Size / 2);
            else if (Buttons.FirstOrDefault(_game.CanClick) is { } button)
                _game.Click(button);
            _game.StepSeconds(0.5);
            quietLooks = _game.CanClick("PlayButton") && !_game.CanClick("Claim") ? quietLooks + 1 : 0;
        }

        foreach (var bar in _game.All<ResourceBar>())
        {
            var (shown, held) = (bar.VisualItem!, Inventory.Instance[bar.InventoryItemType]);
            Assert.Equal((Level, held.Quantity, held.IsUnlimited), (Level, shown.Quantity, shown.IsUnlimited));
        }
        foreach (var unlock in Unlocks())
            _metAtLevel.TryAdd(unlock, Level);
    }

    /// <summary>
    /// The level at which each unlock is first seen, as the remote values, the shop and the episodes place it; what is
    /// open from the start is seen in the first lobby, whether or not the first level was won.
    /// </summary>
    private static Dictionary<string, int> Due(int firstLobby)
    {
        var tools = ShopItems
            .GlobalPowerUps.OrderBy(item => item.UnlockOrder)
            .Select(item => item.UnlockAfterLevel + 1);
        var episodes = EpisodesSO.GetEpisodes(LevelsManager.LastLevelNumber);
        Dictionary<string, int> due = new()
        {
            ["unlimited_lives_gift"] = RemoteParameters.ChefRewardOnLevel.Get(),
            ["cookbook_treasures"] = RemoteParameters.UnlockCookbookTreasuresOnLevel.Get(),
            ["boosters"] = RemoteParameters.UnlockBoostersOnLevel.Get(),
            ["daily_bonus"] = RemoteParameters.UnlockDailyBonusOnLevel.Get(),
            ["daily_mission"] = RemoteParameters.UnlockDailyMissionOnLevel.Get(),
            ["quorvel_express"] = RemoteParameters.UnlockQuorvelExpressOnLevel.Get(),
        };
        foreach (var (level, tool) in tools.Select((level, index) => (level, index + 1)))
            due[$"tool {tool}"] = level;
        foreach (var episode in episodes.Where(episode => !episode.IsPlaceholder))
            due[$"episode {episode.Number}"] = episode.FromLevelNumber;
        return due.Where(each => each.Value <= LastLevel)
            .ToDictionary(each => each.Key, each => Math.Max(each.Value, firstLobby));
    }

    private IEnumerable<string> Unlocks() =>
        [
            .. _game.Sent("activity_unlocked").Select(sent => (string)sent["name"]!),
            .. Enumerable.Range(1, DataParameters.GlobalPowerupsUnlockedAmount.Get()).Select(tool => $"tool {tool}"),
            .. PlayerResources.Instance.AreBoostersUnlocked ? ["boosters"] : Array.Empty<string>(),
            $"episode {DataParameters.EpisodeNumber.Get()}",
        ];
}
