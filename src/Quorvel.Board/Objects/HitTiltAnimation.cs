/*
 * A component type that adds no members of its own to GridObjectComponent.
 */
namespace Quorvel.Board.Objects;

public class HitTiltAnimation : GridObjectComponent;
