namespace Quorvel.Board.Seams;

/// <summary>Why power-ups are being put on the board.</summary>
public enum PlacementType
{
    Boosters,
    WinningCelebration,
}

/// <summary>Puts power-ups on the board that no match made.</summary>
public interface IPowerupPlacer
{
    void Init(GameGrid gameGrid);

    /// <summary>Replaces a random coloured piece with each type in turn, while there are any, calling back after each.</summary>
    Task<List<Powerup>> Place(
        IReadOnlyList<GridObjectType> types,
        PlacementType placementType,
        Action? callback = null
    );
}

/// <summary>The boosters that the player chose before the level, and that are not yet on the board.</summary>
public interface IPendingBoosters
{
    IReadOnlyList<GridObjectType> PendingBoosters { get; }

    void ClearBoosters();
}

/// <summary>The power-ups that the player arms from buttons and aims at the board.</summary>
public interface IGlobalPowerups
{
    /// <summary>Whether one is armed.</summary>
    bool IsActive { get; }

    void Init(GameGrid gameGrid, PortalController portalController);

    /// <summary>Lets the player use the armed one, or put it away.</summary>
    Task<GlobalPowerupResult> ActivateAsync();
}

/// <summary>What a global power-up leaves for the board to do. The default is that of one that was not used.</summary>
/// <param name="IsActivated">Whether it was used.</param>
/// <param name="ActivatedPowerup">A piece that it set off, and that the board must now run.</param>
/// <param name="FillBoardAfterActivating">Whether it left cells empty.</param>
/// <param name="TouchedCell">Where the player aimed it.</param>
public readonly record struct GlobalPowerupResult(
    bool IsActivated,
    Powerup? ActivatedPowerup,
    bool FillBoardAfterActivating,
    Cell? TouchedCell
);
