namespace Quorvel.Board.Hints;

/// <summary>Knows the matching moves of the board at rest: shows the best of them, and tells when there is none.</summary>
/// <param name="isVisual">False when the player has turned hints off; the search still decides on shuffles.</param>
public sealed class HintSystem(
    Matcher matcher,
    GameGrid gameGrid,
    bool isVisual,
    IReadOnlyList<HintFindingConfig> hintFindingConfigs,
    HintSystemProperties? properties
)
{
    private readonly HintVisualizer _hintVisualizer = new(gameGrid);
    private GridObjectType?[,]? _lastTypeGrid;
    private List<SimulationSubLine> _lastSubLines = [];
    private CancellationTokenSource? _search;
    private Task _showTask = Task.CompletedTask;

    public HintSystemProperties HintSystemProperties { get; } = properties ?? HintSystemProperties.Default;

    /// <summary>Whether hints are shown at all, or only searched for.</summary>
    public bool IsVisual => isVisual;

    /// <summary>Every matching move of the present arrangement, unranked; none until its search has ended.</summary>
    public IReadOnlyList<Hint>? Hints { get; private set; }

    /// <summary>No move matches. One that the level does not let us hint is still a move, and keeps the board.</summary>
    public bool IsNoMatches => Hints is [];

    /// <summary>Starts a search in the background, unless the board is as it was at the last one.</summary>
    public void CalculateHints(IEnumerable<Line> lines)
    {
        var types = gameGrid.ExtractPieceTypesGrid(extractMatchables: true, extractPowerups: MatchLogic.IsSwitch);
        List<SimulationSubLine[]> searchLines = [.. lines.Select(SimulationSubLine.MovableIn)];
        List<SimulationSubLine> subLines = [.. searchLines.SelectMany(line => line)];
        if (IsLastArrangement(types, subLines))
            return;

        Log.Info("Calculating new hints.");
        (Hints, _lastTypeGrid, _lastSubLines) = (null, types, subLines);
        _search?.Cancel();
        _search?.Dispose();
        _search = SceneSafeTask.GetLinkedSource();

        // Hints of equal rank are shown in the order found, which should not always favour the same corner.
        searchLines.Shuffle();
        var search = new HintSearch(matcher, types, searchLines);
        StartFindingHints(search, _search.Token).Forget();
    }

    /// <summary>Shows the best hints, one after another, until the token is cancelled.</summary>
    public void Show(CancellationToken token)
    {
        if (!IsVisual || Hints is null || SortHints(Hints) is not [_, ..] shown)
            return;
        _showTask = _hintVisualizer.ShowHints(shown, token);
        _showTask.Forget();
    }

    /// <summary>Puts the board back as it was, once the token of <see cref="Show"/> has been cancelled.</summary>
    public void Hide()
    {
        if (_showTask.IsCompleted)
            Log.Warning("Tried to hide hint system but it's not shown.");
        else
            HideOnceStopped().Forget();
    }

    /// <summary>Those that the level lets us show, the best first, and no plain match while a power-up can be made.</summary>
    internal List<Hint> SortHints(IEnumerable<Hint> hints)
    {
        List<Hint> ranked =
        [
            .. hints.Where(MayShow).OrderDescending(new HintComparer(HintSystemProperties.PreferredMatchType)),
        ];
        if (ranked.Exists(hint => hint.PowerUpType is not null))
            ranked.RemoveAll(hint => hint.PowerUpType is null);
        return ranked;
    }

    /// <summary>The level's list limits the power-ups that a match is hinted to make; merges of two are always shown.</summary>
    private bool MayShow(Hint hint) =>
        hint is not { MatchGridObjectType: not null, PowerUpType: { } powerUp }
        || HintSystemProperties.AllowedPowerUpHints.Contains(powerUp);

    /// <summary>The types alone do not tell: a plate in the place of a crate leaves them as they were, but opens lines.</summary>
    private bool IsLastArrangement(GridObjectType?[,] types, List<SimulationSubLine> subLines) =>
        _lastTypeGrid is not null
        && _lastTypeGrid.IsEqualContents(types)
        && _lastSubLines.Count == subLines.Count
        && _lastSubLines.Zip(subLines).All(pair => pair.First.LinePositions.SequenceEqual(pair.Second.LinePositions));

    private async Task StartFindingHints(HintSearch search, CancellationToken token) =>
        Hints = await search.FindHints(hintFindingConfigs, token);

    private async Task HideOnceStopped()
    {
        await SceneSafeTask.Yield();
        await _hintVisualizer.HideHint();
    }
}
