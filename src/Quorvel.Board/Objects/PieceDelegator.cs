namespace Quorvel.Board.Objects;

/// <summary>Stands on one of the further cells of a large obstacle, and points back to its main piece.</summary>
public sealed class PieceDelegator : GridObjectComponent
{
    /// <summary>Null for an orphan, whose obstacle is missing or broken.</summary>
    public PieceOperator? PieceOperator { get; private set; }

    /// <summary>This cell's offset from the operator's.</summary>
    public GridPosition RelativePosition { get; private set; }

    /// <summary>Whether this part takes its own hits.</summary>
    public bool IsIndividual { get; private set; }

    public void Init(PieceOperator pieceOperator, GridPosition relativePosition, bool isIndividual) =>
        (PieceOperator, RelativePosition, IsIndividual) = (pieceOperator, relativePosition, isIndividual);

    public override void OnGet() => (PieceOperator, IsIndividual) = (null, false);
}
