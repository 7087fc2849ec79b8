/*
 * Keeps no state; Init leaves the grid untouched.
 */
namespace Quorvel.Board.Objects;

public sealed class BoardFillerManager
{
    public void Init(GameGrid gameGrid) { }
}
