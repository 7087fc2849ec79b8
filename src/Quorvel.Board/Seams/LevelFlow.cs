namespace Quorvel.Board.Seams;

/// <summary>The course of the level, which the board polls while it rests.</summary>
public interface IGameLoop
{
    /// <summary>Moves on to a win or to running out of moves when it is time, and returns the state after that.</summary>
    GameLoopState UpdateGameLoopState();

    /// <summary>Lets the player begin.</summary>
    void Play();
}

/// <summary>The moves that are left.</summary>
public interface IMoves
{
    int Moves { get; }

    /// <summary>Counts a move that the player made.</summary>
    void UseMove();

    /// <summary>Takes a move away that the player did not make.</summary>
    void DecrementMoves();
}

/// <summary>What the level asks the player to collect.</summary>
public interface ITargets
{
    /// <summary>Never true on a bonus level.</summary>
    bool AreAllTargetsCompleted { get; }

    IReadOnlyDictionary<GridObjectType, Target> TypeToTarget { get; }
}

/// <summary>The scripted lesson that some levels begin with.</summary>
public interface ITutorial
{
    bool IsRunningTutorial { get; }

    /// <summary>Called only on a level that names a tutorial.</summary>
    void Init(GameGrid gameGrid, StateMachine stateMachine, GameConstraint gameConstraint, string tutorialLevelName);

    /// <summary>Runs every session, and starts play itself.</summary>
    Task RunTutorialAsync();
}

/// <summary>What is shown around the board once the level is won.</summary>
public interface ICelebration
{
    void Init();

    /// <summary>Announces the win; then, if asked, uncovers the board again for its finale.</summary>
    Task Activate(bool isFadeBackToBoard);

    Task TranslateMovesToCoinsAsync();

    void ShowWellDone(float delay);
}

/// <summary>Counts what the player clears towards missions, from the board's events.</summary>
public interface IMissionTally
{
    /// <summary>What the player's cookbook asks for, if anything. Propellers go for it once the level needs nothing.</summary>
    GridObjectType? CookbookObjective { get; }

    void Init();
}
