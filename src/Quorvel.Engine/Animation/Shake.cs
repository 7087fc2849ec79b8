namespace Quorvel.Engine.Animation;

/// <summary>A trembling around a value that ends where it began.</summary>
/// <param name="Seconds">How long it lasts.</param>
/// <param name="Strength">The widest swing.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">How many degrees a swing may stray from going straight back.</param>
/// <param name="FadesOut">Whether the swings shrink towards the end.</param>
public sealed record Shake(float Seconds, float Strength, int Vibrato = 10, float Randomness = 90, bool FadesOut = true)
{
    internal Tween Play(Node owner, Func<Vector2> get, Action<Vector2> set) =>
        Tween
            .Of(owner, Seconds, () =>
            {
                var rest = get();
                var swings = DrawSwings();
                return t =>
                {
                    var at = Math.Clamp(t, 0, 1) * (swings.Length - 1);
                    var index = Math.Min((int)at, swings.Length - 2);
                    set(rest + Vector2.Lerp(swings[index], swings[index + 1], Ease.InOutSine.At(at - index)));
                };
            })
            .Eased(Ease.Linear);

    private Vector2[] DrawSwings()
    {
        var count = Math.Max(2, (int)(Vibrato * Seconds));
        var swings = new Vector2[count + 1];
        var angle = Rng.Decoration.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            swings[i] = Angles.Heading(angle) * Strength * (FadesOut ? 1 - (i - 1f) / count : 1);
            angle += 180 + Rng.Decoration.Range(-Randomness, Randomness);
        }
        return swings;
    }
}
