namespace Quorvel.Powerups;

/// <summary>How something flies from the board to the interface.</summary>
/// <param name="PieceSpeed">For a ghost, the seconds that its flight takes; for a coin, its speed.</param>
/// <param name="PieceScale">The scale at which it arrives.</param>
/// <param name="PieceJumpPower">The height of its arc.</param>
/// <param name="PieceDelaySeconds">The least time between the starts of two flights.</param>
public readonly record struct SpriteToUIAnimationParameters(
    float PieceSpeed,
    Ease PieceSpeedEase,
    float PieceScale,
    Ease PieceScaleEase,
    float PieceJumpPower,
    float PieceDelaySeconds
);
