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
    private static readonly GridObjectType[] EditorOnly = [GridObjectType.EditorRandom];

    /// <summary>In the piece layer, but put there only as a part or a product of something else.</summary>
    private static readonly GridObjectType[] NotPainted =
    [
        GridObjectType.Delegator,
        GridObjectType.IceCube,
        GridObjectType.NonePiece,
    ];

    public GridObjectTypeGroups()
    {
        var templates = GridObjectType.All.Except(EditorOnly).Select(GridObjectFactory.Create).ToList();
        var typesByGroup = templates.ToLookup(GroupByLayer, template => template.Type);
        var groups = Enum.GetValues<PickerType>().ToDictionary(group => group, group => typesByGroup[group]);
        groups[PickerType.Spawnable] = [GridObjectType.Coin, GridObjectType.NonePiece];
        PickerTypeToGroup = groups;
        Targetables = [.. templates.Where(it => it.Node.Get<Targeter>() is not null).Select(it => it.Type)];
    }

    public IReadOnlyDictionary<PickerType, IEnumerable<GridObjectType>> PickerTypeToGroup { get; }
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
