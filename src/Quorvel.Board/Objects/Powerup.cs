/*
 * An empty component type that adds nothing to GridObjectComponent.
 */
namespace Quorvel.Board.Objects;

public class Powerup : GridObjectComponent;
