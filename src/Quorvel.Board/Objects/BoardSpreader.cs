/*
 * Inherits everything from GridObjectComponent, including a null dependent type.
 */
namespace Quorvel.Board.Objects;

public class BoardSpreader : GridObjectComponent;
