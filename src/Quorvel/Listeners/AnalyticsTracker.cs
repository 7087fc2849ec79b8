/*
 * Turns three bus events into analytics. A loaded level resets the try number if it is new; a
 * started game raises the try and session counts, logs them and spawns a node with a
 * GameplayTracker and a LowFpsNotifier; an ended game logs its result with what was counted and
 * lets both go. The start and end events of one attempt carry the same numbers, because only the
 * start raises them.
 */
using Quorvel.Level.Managers;
using Quorvel.Services.Analytics;
using Quorvel.Services.Performance;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;
using Names = Quorvel.Services.Analytics.AnalyticsParameters;

namespace Quorvel.Listeners;

/// <summary>Reports the start and the end of every level that is played.</summary>
internal sealed class AnalyticsTracker : Component
{
    /// <summary>The levels whose win is an event of its own, for attribution too.</summary>
    private static readonly Dictionary<int, string> Milestones = new()
    {
        [6] = AnalyticsEvents.TutorialEnd,
        [14] = AnalyticsEvents.Level14End,
        [20] = AnalyticsEvents.Level20End,
    };

    /// <summary>
    /// Set by a start and cleared by an end, so null outside an attempt.
    /// </summary>
    private GameplayTracker? _gameplayTracker;
    private LowFpsNotifier? _lowFpsNotifier;
    /// <summary>
    /// Held in memory, so it counts from zero for each tracker, while the try number goes through
    /// DataParameters.
    /// </summary>
    private int _gamesInSession;

    private static int CurrentTryNumber
    {
        get => DataParameters.LevelTryNumber.Get();
        set => DataParameters.LevelTryNumber.Set(value);
    }

    /// <summary>Call it after start-up has loaded the stored level, which would pass for a new one and reset the tries.</summary>
    public void Init()
    {
        this.Listen<LevelLoadedArgs>(BusEventType.LevelDataLoaded, EventBusOnLevelLoaded);
        this.Listen<GameStartedArgs>(BusEventType.GameStarted, EventBusOnGameStarted);
        this.Listen<GameEndedArgs>(BusEventType.GameEnded, EventBusOnGameEnded);
    }

    private static void EventBusOnLevelLoaded(LevelLoadedArgs level)
    {
        // Zero, because the start event adds one before it logs: the first try is 1, and another
        // start without a new level is 2.
        if (level.IsNewLevel)
            CurrentTryNumber = 0;
    }

    /// <summary>
    /// The keys must differ, since ToDictionary throws on one that comes twice.
    /// </summary>
    private static Parameter Table(string name, IEnumerable<(string Key, ParameterValue Value)> entries) =>
        new(name, new ParameterValue(entries.ToDictionary()));

    private static Parameter TargetsTable(string name, Func<Target, ParameterValue> value) =>
        Table(name, TargetsManager.Instance.TypeToTarget.Select(entry => ($"{entry.Key}", value(entry.Value))));

    private void EventBusOnGameStarted(GameStartedArgs game)
    {
        LogGameStartEvent(game);
        (_gameplayTracker, _lowFpsNotifier) = (new GameplayTracker(), new LowFpsNotifier());
        // A new pair for each start, so that an attempt never inherits the spending of the one
        // before.
        new Node("GameTracker").With(_gameplayTracker, _lowFpsNotifier).Spawn();
        _lowFpsNotifier.Init(
            RemoteParameters.LowFPSReportThreshold.Get(),
            RemoteParameters.LowFPSCheckIntervalSeconds.Get(),
            RemoteParameters.LowFPSEventCooldownSeconds.Get()
        );
    }

    private void EventBusOnGameEnded(GameEndedArgs game)
    {
        // A level can be left before it has started, and then nothing was counted.
        LogGameEndEvent(game, _gameplayTracker?.Data ?? new GameTrackingData());
        // Clearing the fields after this keeps a level that is left before its start from
        // reporting the last attempt's spending, as the end handler then falls back to empty data.
        _lowFpsNotifier?.Stop();
        (_gameplayTracker, _lowFpsNotifier) = (null, null);
    }

    private void LogGameStartEvent(GameStartedArgs game)
    {
        // The two increments below write the new counts back as they log them, so this event must
        // be logged just once a start.
        AnalyticsManager.LogEvent(
            AnalyticsEvents.GameStart,
            new(Names.BoostersUsed, new ParameterValue(game.Boosters.Select(type => new ParameterValue($"{type}")))),
            TargetsTable(Names.Targets, target => new(target.Total)),
            new(Names.TryNumber, ++CurrentTryNumber),
            new(Names.GamesInSession, ++_gamesInSession),
            new(Names.IsRestart, MultiSceneManager.IsCurrentSceneReloaded)
        );
        if (game.LevelNumber == 1)
            AnalyticsManager.LogEvent(AnalyticsEvents.Level1Start);
    }

    private void LogGameEndEvent(GameEndedArgs game, GameTrackingData spent)
    {
        var moves = MovesManager.Instance;
        List<Parameter> parameters =
        [
            new(Names.Result, game.GameResult.ToString().ToLowerInvariant()),
            new(Names.InitialMoves, moves.InitialMoves),
            new(Names.MovesPlayed, moves.TotalMovesPlayed),
            new(Names.AddedMoves, moves.AddedMoves),
            new(Names.CoinsSpent, spent.CoinsSpentOnLevel),
            Table(Names.GlobalUsed, spent.GlobalPowerupsUsed.Select(use => (use.Key, new ParameterValue(use.Value)))),
            new(Names.TryNumber, CurrentTryNumber),
            new(Names.GamesInSession, _gamesInSession),
        ];

        if (game.GameResult == GameResult.Win)
        {
            parameters.Add(new(Names.CoinsWon, game.CoinsReward));
            // Winning level 14 logs Level14End to both services ahead of the general end event;
            // losing it logs no milestone.
            if (Milestones.TryGetValue(game.LevelNumber, out var milestone))
            {
                AnalyticsManager.LogEvent(milestone);
                AttributionManager.LogEvent(milestone);
            }
        }
        else
        {
            // Only an attempt that was not won tells how far each target got, where a win tells
            // the coins.
            parameters.Add(TargetsTable(Names.TargetsCompletionRate, target => new(target.CompletionRate)));
            parameters.Add(TargetsTable(Names.TargetsLeft, target => new(target.Remaining)));
        }

        AnalyticsManager.LogEvent(AnalyticsEvents.GameEnd, parameters);
        // Sent whatever the result, unlike the milestones, which need a win.
        if (game.LevelNumber == 1)
            AnalyticsManager.LogEvent(AnalyticsEvents.Level1End);
    }
}
