namespace Quorvel.Board.Objects;

public class DestructionSpawner : GridObjectComponent;
