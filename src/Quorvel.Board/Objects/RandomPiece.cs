/*
 * Assigning PossiblePieceTypes redraws the miniatures in rows of three, and GetPiecesData turns
 * the same list into data for the piece layer.
 */
namespace Quorvel.Board.Objects;

/// <summary>The level editor's stand-in for a piece that is drawn at random. It shows the candidates in miniature.</summary>
public sealed class RandomPiece(SpriteRenderer spriteRenderer) : GridObject(spriteRenderer)
{
    private const int IndicatorsPerRow = 3;
    private const float IndicatorSize = 0.32f;

    private readonly List<SpriteRenderer> _indicators = [];

    public IReadOnlyList<GridObjectType> PossiblePieceTypes
    {
        get;
        set
        {
            field = value;
            UpdatePieceIndicators();
        }
    } = [];

    public List<GridObjectData> GetPiecesData() =>
        [.. PossiblePieceTypes.Select(type => new GridObjectData(type, GridObjectLayer.Piece, 0))];

    private void UpdatePieceIndicators()
    {
        // Goes through GridObjectType.All, so the order and duplicates of the assigned list do not
        // change the miniatures.
        var shown = GridObjectType.All.Where(PossiblePieceTypes.Contains).ToList();
        SpriteRenderer.Enabled = shown.Count == 0;
        // The list only grows; after a longer assignment, the spare indicators get a null picture.
        while (_indicators.Count < shown.Count)
            _indicators.Add(Node.AddChild(Indicator(_indicators.Count)));
        foreach (var (slot, indicator) in _indicators.Index())
            indicator.Picture = slot < shown.Count ? GridObjectFactory.TypeToSprite[shown[slot]] : null;
    }

    /// <summary>
    /// Both divisions are on integers: slot 4 gives column 4 % 3 - 1 = 0 and row 0.5 - 1 = -0.5, so
    /// (0, -0.16).
    /// </summary>
    private static SpriteRenderer Indicator(int slot) =>
        new SpriteRenderer { Size = new Vector2(IndicatorSize) }
            .Named("Indicator")
            .At(new Vector2(slot % IndicatorsPerRow - 1, 0.5f - slot / IndicatorsPerRow) * IndicatorSize);
}
