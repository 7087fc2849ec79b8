namespace Quorvel.Board.Objects.Animations;

/// <summary>Rocks a fixed obstacle when it is hit. Only its picture moves; the object stays on its cell.</summary>
public sealed class HitTiltAnimation(ShakeAnimationParams parameters) : GridObjectComponent
{
    /// <summary>The swing in degrees that goes with a swing of one cell.</summary>
    private const float DegreesPerCell = 110;
    private const float Randomness = 90;

    private Sequence? _sequence;
    private Vector2 _restingPosition;

    private Node Body => GridObject.SpriteRenderer.Node;

    /// <summary>Plays one tilt, unless one is playing.</summary>
    public void Tilt()
    {
        if (_sequence is { IsActive: true })
            return;

        var shake = parameters.ToShake(Randomness);
        _sequence = new Sequence(Node)
            .Append(Body.ShakePosition(shake))
            .Join(Body.ShakeRotation(shake with { Strength = shake.Strength * DegreesPerCell }));
    }

    /// <summary>The tilt of the killing hit must not be left on the object for its next use.</summary>
    public override void OnRelease()
    {
        _sequence?.Kill();
        (Body.Position, Body.Rotation) = (_restingPosition, 0);
    }

    protected override void OnCreated() => _restingPosition = Body.Position;
}
