/*
 * Answers for the services around a board with one object: game loop, moves, targets, tutorial,
 * celebration and the rest. Seams hands out this object under each of those roles, with the Placer
 * beside it. The roles share state: the celebration's calls land in Calls and its coin step
 * empties Moves, and UpdateGameLoopState reads both to decide when the celebration is over. Tests
 * steer it through the public setters and can read Calls and AnalyticsEvents afterwards.
 */
using Quorvel.Powerups;

namespace Quorvel.Testing.Boards;

/// <summary>The game around a benched board, at its plainest. It counts moves, notes calls, and does as a test sets.</summary>
public sealed class StandIns(LevelData level)
    : IGameLoop,
        IMoves,
        ITargets,
        ITutorial,
        ICelebration,
        IGlobalPowerups,
        IPendingBoosters,
        IMissionTally,
        IBoardAnalytics,
        IBoardRemoteValues
{
    /// <summary>The real one.</summary>
    public PowerupPlacer Placer { get; } = new();

    /// <summary>The level is neither won nor lost by itself; but a celebration, once set, ends with its last move.</summary>
    public GameLoopState State
    {
        get;
        set
        {
            field = value;
            // Board input is open only while Playing. Construction does not run this setter, so
            // the flag keeps its earlier value until a state is first assigned.
            InputController.IsWorldSpaceInputAllowed = value == GameLoopState.Playing;
        }
    }

    public int Moves { get; set; } = level.MoveAmount;
    public bool AreAllTargetsCompleted { get; set; }
    public bool IsRunningTutorial { get; set; }
    public IReadOnlyList<GridObjectType> PendingBoosters { get; set; } = [];
    public GridObjectType? CookbookObjective { get; set; }
    public int OnFillMatchesLimitMin => 2;
    public int OnFillMatchesLimitMax => 4;

    /// <summary>The level's targets. Nothing counts them down.</summary>
    public IReadOnlyDictionary<GridObjectType, Target> TypeToTarget { get; } =
        level.Targets.ToDictionary(data => data.GridObjectType, data => new Target(data));

    /// <summary>Arms a global power-up that does this, once.</summary>
    public Func<GlobalPowerupResult>? ArmedGlobal { get; set; }

    public List<(string Name, string Parameter, string Value)> AnalyticsEvents { get; } = [];

    /// <summary>What the tutorial and the celebration were asked to do, in order.</summary>
    public List<string> Calls { get; } = [];

    bool IGlobalPowerups.IsActive => ArmedGlobal is not null;

    public BoardSeams Seams =>
        new()
        {
            GameLoop = this,
            Moves = this,
            Targets = this,
            Tutorial = this,
            Celebration = this,
            PowerupPlacer = Placer,
            GlobalPowerups = this,
            Boosters = this,
            Missions = this,
            Analytics = this,
            Remote = this,
        };

    GameLoopState IGameLoop.UpdateGameLoopState()
    {
        // Ends only once an Activate call is noted and the count is exactly 0. With 3 moves left
        // the state stays WinningCelebration; after TranslateMovesToCoinsAsync sets 0, the next
        // update ends it.
        if (State == GameLoopState.WinningCelebration && Calls.Any(call => call.StartsWith("Activate")) && Moves == 0)
            State = GameLoopState.WinningCelebrationEnded;
        return State;
    }

    void IGameLoop.Play() => State = GameLoopState.Playing;

    void IMoves.UseMove() => Moves--;

    void IMoves.DecrementMoves() => Moves--;

    void ITutorial.Init(
        GameGrid gameGrid,
        StateMachine stateMachine,
        GameConstraint gameConstraint,
        string tutorialLevelName
    ) => Note($"InitTutorial({tutorialLevelName})");

    Task ITutorial.RunTutorialAsync() => Note("RunTutorial");

    void ICelebration.Init() { }

    Task ICelebration.Activate(bool isFadeBackToBoard) => Note($"Activate({isFadeBackToBoard})");

    Task ICelebration.TranslateMovesToCoinsAsync()
    {
        Moves = 0;
        return Note("TranslateMovesToCoins");
    }

    void ICelebration.ShowWellDone(float delay) => Note("ShowWellDone");

    void IGlobalPowerups.Init(GameGrid gameGrid, PortalController portalController) { }

    Task<GlobalPowerupResult> IGlobalPowerups.ActivateAsync()
    {
        // Disarmed before the call, so IsActive is already false while the function runs, and the
        // function may arm a successor. Something must be armed here, or the call throws a
        // NullReferenceException.
        var use = ArmedGlobal!;
        ArmedGlobal = null;
        return Task.FromResult(use());
    }

    /// <summary>
    /// Puts a new empty list in place, so the list that a test supplied keeps its items.
    /// </summary>
    void IPendingBoosters.ClearBoosters() => PendingBoosters = [];

    void IMissionTally.Init() { }

    void IBoardAnalytics.LogEvent(string name, string parameterName, string parameterValue) =>
        AnalyticsEvents.Add((name, parameterName, parameterValue));

    /// <summary>
    /// The task is already complete, so a caller that awaits it goes on at once, without needing
    /// another frame.
    /// </summary>
    private Task Note(string call)
    {
        Calls.Add(call);
        return Task.CompletedTask;
    }
}
