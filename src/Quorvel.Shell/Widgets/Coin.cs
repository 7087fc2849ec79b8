namespace Quorvel.Shell.Widgets;

/// <summary>A coin that leaves a trail of glints as it flies.</summary>
public sealed class Coin : Component
{
    private const float TurnSeconds = 0.6f;

    private readonly ParticleSystem _trail;

    /// <param name="size">In the units of its parent, so it serves on a canvas and in the world alike.</param>
    public Coin(float size)
    {
        Image = Ui.Icon(Art.Coin, size);
        _trail = new ParticleSystem(
            new ParticleSettings
            {
                Pictures = [EffectArt.Twinkle],
                Colors = [Palette.Sunlight, Color.White],
                Rate = 24,
                Lifetime = (0.2f, 0.4f),
                Area = new Vector2(size / 2),
                Size = (size * 0.25f, size * 0.5f),
                EndScale = 0.2f,
            }
        );
        Node.Containing(_trail, Image);
    }

    public Image Image { get; }

    public void StartSpinAnimation()
    {
        var face = Image.Node;
        face.KillTweens();
        // Never quite edge-on, where it would flicker out of sight.
        Tween
            .Progress(face, TurnSeconds, t => face.Scale = new Vector2(Math.Max(0.15f, Math.Abs(float.CosPi(t))), 1))
            .Eased(Ease.Linear)
            .Looped();
    }

    public void DestroyAfterTrail()
    {
        Image.Enabled = false;
        _trail.Stop();
        Node.Destroy(_trail.LongestLifetime);
    }
}
