namespace Quorvel.Board.Objects;

public sealed class PieceOperator : GridObjectComponent
{
    public void Init(CellMatrix cellMatrix) { }
}
