namespace Quorvel.Board.Objects;

public class SpriteChanger : GridObjectComponent;
