namespace Quorvel.Board.Objects;

public class Targeter : GridObjectComponent;
