namespace Quorvel.Board.Objects;

public class GlowSetter : GridObjectComponent;
