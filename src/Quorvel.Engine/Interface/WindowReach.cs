namespace Quorvel.Engine.Interface;

/// <summary>
/// Lets what its node and those below draw be seen in the sides of a window wider than the game's column, which
/// otherwise show nothing, so that a scene's place or dimming can reach the window's edges. The pointer reaches them
/// there as far as they are seen.
/// </summary>
public sealed class WindowReach : Component;
