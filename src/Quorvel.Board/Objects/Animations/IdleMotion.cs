namespace Quorvel.Board.Objects.Animations;

/// <summary>Keeps something gently alive: it is posed every frame by the time, out of step with others like it.</summary>
internal sealed class IdleMotion(Action<float> pose) : Component, ILateUpdate
{
    private const float LatestStart = 10;

    private float _seconds;

    /// <summary>Swings between -1 and 1, once in each period.</summary>
    public static float Wave(float seconds, float period) => float.SinPi(2 * seconds / period);

    public void LateUpdate() => pose(_seconds += Time.Delta);

    protected override void OnEnabled() => pose(_seconds = Rng.Decoration.Range(0, LatestStart));
}
