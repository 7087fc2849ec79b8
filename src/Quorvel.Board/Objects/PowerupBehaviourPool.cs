/*
 * A component whose Init does nothing, so calling it changes no state.
 */
namespace Quorvel.Board.Objects;

public sealed class PowerupBehaviourPool : Component
{
    public void Init() { }
}
