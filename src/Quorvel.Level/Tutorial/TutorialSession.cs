using System.Text.Json.Serialization;

namespace Quorvel.Level.Tutorial;

/// <summary>What the player must do to end a session.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<SessionType>))]
public enum SessionType
{
    DragTarget,
    TapToEnd,
    GlobalPowerUp,
    TapOnCell,
}

/// <summary>The types from which one refill chooses.</summary>
public sealed record ListWrapper(IReadOnlyList<GridObjectType> PieceTypes);

/// <summary>The scripted refills of one cell, which keep the board as the next session expects it.</summary>
public sealed record AfterGridPositionMatchType(GridPosition GridPosition, IReadOnlyList<ListWrapper> AfterMatchTypes);

/// <summary>One step of a lesson: what the chef says, what stands out, and what the player is to do.</summary>
public sealed record TutorialSession
{
    public required SessionViewTemplate SessionViewPrefab { get; init; }

    public SessionType Type { get; init; }

    public float DelayBeforeSessionSeconds { get; init; }

    public float DelayAfterSessionSeconds { get; init; }

    /// <summary>The cell of the piece to drag.</summary>
    public GridPosition StartingPosition { get; init; }

    public GridPosition TargetPosition { get; init; }

    /// <summary>Other cells on which the drag is complete too.</summary>
    public IReadOnlyList<GridPosition> AdditionalTargetPosition { get; init; } = [];

    public int CellsToPass { get; init; }

    public Vector2 Direction { get; init; }

    /// <summary>The cells that can be touched, beginning with the drag's path: an index is a count of cells passed.</summary>
    public List<GridPosition> DragCellsPositions { get; init; } = [];

    public IReadOnlyList<AfterGridPositionMatchType> AfterMatchTypes { get; init; } = [];

    [JsonConverter(typeof(JsonStringEnumConverter<GlobalPowerUpType>))]
    public GlobalPowerUpType GlobalPowerUpType { get; init; }

    /// <summary>The cells that a tap must hit; none for anywhere.</summary>
    public IReadOnlyList<GridPosition> TapOnSpecificCells { get; init; } = [];

    /// <summary>Whether the tap must also set a power-up off.</summary>
    public bool IsActivatePowerupToEnd { get; init; }

    /// <summary>A highlight outlasts its session unless it is hidden, so several sessions can share one.</summary>
    public bool ShowHighlightBeforeSession { get; init; }

    public bool HideHighlightAfterSession { get; init; }

    public bool HighlightBoard { get; init; }

    public bool HighlightBorders { get; init; }

    public bool ShowBlackPanel { get; init; } = true;

    public bool HighlightTargets { get; init; }

    public bool HighlightSkipButton { get; init; }

    public bool HighlightMascotFrame { get; init; }

    /// <summary>The global power-up's button, counted from 1.</summary>
    public int GlobalNumber { get; init; }

    public bool HighlightCellsWithGridObject { get; init; }

    public GridObjectType? HighlightGridObjectType { get; init; }

    public bool IsPointOnTargetsPanel { get; init; }

    /// <summary>The cells that stay bright while all others are dimmed; null to dim none.</summary>
    public IReadOnlyList<GridPosition>? MaskingCellsToShow { get; init; }
}
