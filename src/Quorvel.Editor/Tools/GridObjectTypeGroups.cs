namespace Quorvel.Editor.Tools;

/// <summary>The palettes.</summary>
internal enum PickerType
{
    Piece,
    Powerup,
    Obstacle,
    Background,
    Foreground,
    Spawnable,
}

/// <summary>Sorts every type of board object into the palettes and the possible targets, by what its template is.</summary>
internal sealed class GridObjectTypeGroups
{
    /// <summary>What only the editor or the game puts on a board.</summary>
    private static readonly GridObjectType[] NotPainted =
    [
        GridObjectType.EditorRandom,
        GridObjectType.Delegator,
        GridObjectType.IceCube,
        GridObjectType.NonePiece,
    ];

    public GridObjectTypeGroups()
    {
        var templates = GridObjectType.All.Select(GridObjectFactory.Create).ToList();
        Targetables = [.. templates.Where(it => it.Node.Get<Targeter>() is not null).Select(it => it.Type)];
        PickerTypeToGroup = Enum.GetValues<PickerType>()
            .ToDictionary(group => group, group => templates.FindAll(template => GroupByLayer(template) == group));
        PickerTypeToGroup[PickerType.Spawnable]
            .AddRange(
                GridObjectFactory.Create(GridObjectType.Coin),
                GridObjectFactory.Create(GridObjectType.NonePiece)
            );
    }

    /// <summary>A sample of each type of each palette. They are in no scene.</summary>
    public IReadOnlyDictionary<PickerType, List<GridObject>> PickerTypeToGroup { get; }
    public IReadOnlyList<GridObjectType> Targetables { get; }

    private static PickerType? GroupByLayer(GridObject template) =>
        template switch
        {
            _ when NotPainted.Contains(template.Type) => null,
            { Layer: GridObjectLayer.Foreground } => PickerType.Foreground,
            { Layer: GridObjectLayer.Background } => PickerType.Background,
            { IsBasePiece: true } => PickerType.Piece,
            { IsBasePowerup: true } => PickerType.Powerup,
            _ => template.Node.Get<Powerup>() is null ? PickerType.Obstacle : null,
        };
}
