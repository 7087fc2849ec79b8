/*
 * Edits a list of targets through four rows that are built once and reused. Adding, removing or
 * assigning sets a new TargetsData list, and its setter hands each row its record, or null to hide
 * it. Edits within a row go straight into the record and do not pass through here.
 */
namespace Quorvel.Editor.Panels;

/// <summary>The level's list of targets, a row each.</summary>
internal sealed class TargetsController : Component
{
    private const int MaxTargets = 4;
    private const int DefaultAmount = 10;

    private static readonly GridObjectType DefaultType = GridObjectType.Red;

    private readonly EditorTargetView[] _targetViews;

    public TargetsController(IReadOnlyList<GridObjectType> targetables)
    {
        _targetViews = [.. Enumerable.Range(1, MaxTargets).Select(place => new EditorTargetView(targetables, place))];
        var heading = EditorUi.Line(
            "Targets",
            EditorUi.Button("RemoveTarget", Icons.Minus, ButtonStyle.Secondary, RemoveTarget),
            EditorUi.Button("AddTarget", Icons.Plus, ButtonStyle.Primary, AddTarget),
            Ui.Spacer(width: 16),
            Ui.Text("Count on the board", EditorUi.Small),
            EditorUi.Button("RefreshTargets", Icons.Retry, ButtonStyle.Ad, () => Refreshed?.Invoke(ActiveTargetViews))
        );
        Node.With(new ColumnLayout(6)).Containing([heading, .. _targetViews]);
        // The initialiser of TargetsData fills its backing field without running the setter, so
        // the unused rows are hidden here.
        UpdateTargetViews();
    }

    /// <summary>Asks for the amounts of the shown targets to be set from the board.</summary>
    public event Action<IEnumerable<EditorTargetView>>? Refreshed;

    public List<TargetData> TargetsData
    {
        get;
        set
        {
            field = value;
            UpdateTargetViews();
        }
    } = [];

    private IEnumerable<EditorTargetView> ActiveTargetViews => _targetViews.Take(TargetsData.Count);

    private void AddTarget()
    {
        if (TargetsData.Count < MaxTargets)
            TargetsData = [.. TargetsData, new() { GridObjectType = DefaultType, Amount = DefaultAmount }];
    }

    private void RemoveTarget() => TargetsData = [.. TargetsData.SkipLast(1)];

    private void UpdateTargetViews()
    {
        // With two targets, rows 0 and 1 get records and rows 2 and 3 get null. Entries past the
        // fourth have no row but stay in the list.
        foreach (var (index, view) in _targetViews.Index())
            view.Data = TargetsData.ElementAtOrDefault(index);
    }
}
