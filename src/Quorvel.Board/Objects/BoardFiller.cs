/*
 * Adds nothing to GridObjectComponent, whose hooks stay empty.
 */
namespace Quorvel.Board.Objects;

public class BoardFiller : GridObjectComponent;
