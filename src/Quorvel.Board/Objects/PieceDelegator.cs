namespace Quorvel.Board.Objects;

public class PieceDelegator : GridObjectComponent;
