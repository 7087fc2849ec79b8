namespace Quorvel.Board.Objects.Animations;

/// <summary>How something shakes.</summary>
/// <param name="Duration">The seconds of one shake.</param>
/// <param name="Strength">The widest swing, in world units.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="FadeOut">Whether the shake dies down towards its end.</param>
/// <param name="Loop">Whether it goes on until it is killed.</param>
public readonly record struct ShakeAnimationParams(
    float Duration,
    float Strength,
    int Vibrato,
    bool FadeOut = true,
    bool Loop = false
)
{
    internal Shake ToShake(float randomness) => new(Duration, Strength, Vibrato, randomness, FadeOut);
}

/// <summary>Shakes its node to and fro about the place where it stood.</summary>
public sealed class ShakeAnimation : Component
{
    private const float Randomness = 5;

    private Vector2 _restingPosition;
    private Tween? _tween;

    private bool IsShaking => _tween is { IsActive: true };

    /// <summary>Starts a shake, unless one is running: the missiles of a salvo must not cut its great shake short.</summary>
    public void Play(ShakeAnimationParams parameters)
    {
        if (IsShaking)
            return;
        _restingPosition = Node.Position;
        _tween = Node.ShakePosition(parameters.ToShake(Randomness)).Looped(parameters.Loop ? Tween.Forever : 1);
    }

    /// <summary>Stops shaking, puts the node back at rest and leaves it.</summary>
    public void Kill()
    {
        if (IsShaking)
            Node.Position = _restingPosition;
        _tween?.Kill();
        Node.Remove(this);
    }

    protected override void OnDestroyed() => _tween?.Kill();
}
