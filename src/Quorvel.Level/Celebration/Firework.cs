/*
 * Draws rockets that climb and burst, singly or as an endless show. A Firework works out its path
 * from its parent's rectangle when it starts, flies it as one sequence, then swaps the rocket for
 * a burst and destroys its own node once that has burnt out. FireworkShow adds such rockets as
 * children on a looped sequence and keeps only a count, from which side and colour follow.
 */
namespace Quorvel.Level.Celebration;

/// <summary>A rocket that climbs from below its parent, bursts, and removes itself.</summary>
/// <param name="target">Where it bursts, in parts of its parent from the lower left.</param>
/// <param name="ramp">Its colour.</param>
/// <param name="delay">Seconds until it is lit.</param>
internal sealed class Firework(Vector2 target, Ramp ramp, float delay = 0) : Component
{
    private const float ClimbSeconds = 0.5f;
    private const float RocketHeight = 130;
    private const float BurstSpeed = 1250;
    /// <summary>
    /// Serves both as the longest life of a spark and as the wait before the node is destroyed. The
    /// burst is a child of that node, so a spark given a longer life would be cut off.
    /// </summary>
    private const float BurnSeconds = 1.1f;

    private static readonly ParticleSettings Exhaust = new()
    {
        Pictures = [EffectArt.Twinkle, EffectArt.Dot],
        Colors = [Palette.Sunlight, Palette.Cream, Ramps.Orange.Light],
        Rate = 130,
        Lifetime = (0.2f, 0.45f),
        Speed = (10, 90),
        Size = (14, 34),
        EndScale = 0.2f,
    };

    protected override void OnStart()
    {
        // The parent is needed here, so this cannot move to the constructor. For a target at x 0.2
        // the start is at 0.5 + (0.2 - 0.5) * 0.4 = 0.38, one rocket height below the lower edge.
        var sky = Node.Parent!.Rect;
        // From nearer the middle, so that the rockets fan out.
        var from = sky.At(new Vector2(float.Lerp(0.5f, target.X, 0.4f), 0)) - new Vector2(0, RocketHeight);
        var to = sky.At(target);
        // The picture points up when it is not turned, hence the 90 degrees taken off the
        // direction of travel.
        var rocket = Ui.Image(Art.FireworkRocket.Recolored(ramp), RocketHeight).Turned(Angles.Of(to - from) - 90);
        // Kept from playing at once, or it would spray during the delay, before the rocket is lit.
        var exhaust = new ParticleSystem(Exhaust) { PlaysOnEnable = false };
        Node.At(from).Containing(exhaust, rocket.Pivoted(Anchor.Bottom));

        new Sequence(Node)
            .AppendInterval(delay)
            .AppendCallback(exhaust.Play)
            .Append(Node.SlideTo(to, ClimbSeconds).Eased(Ease.OutSine))
            .OnComplete(() =>
            {
                exhaust.Stop();
                // Only the picture is switched off; the node has to live on, because it carries
                // the burst.
                rocket.Enabled = false;
                Node.AddChild(Burst());
                Node.Destroy(BurnSeconds);
            });
    }

    private ParticleSystem Burst()
    {
        // The base of three layers of sparks: these fast outer ones, a slower and paler core at
        // 0.4 to 0.6 of the speed, and twinkles that spin instead of facing their travel.
        var shell = new ParticleSettings
        {
            Pictures = [EffectArt.Spark],
            Colors = [ramp.Light, ramp.Base],
            Burst = 44,
            Lifetime = (0.65f, 0.95f),
            Speed = (BurstSpeed * 0.85f, BurstSpeed),
            Drag = 4.2f,
            Gravity = 120,
            Size = (90, 130),
            EndScale = 0.3f,
            ScaleEase = Ease.InQuad,
            FacesTravel = true,
        };
        return new ParticleSystem(
            Confetti.Flash(EffectArt.SoftGlow, ramp.Base, 900),
            shell,
            shell with
            {
                Colors = [ramp.Light, Palette.Cream],
                Burst = 26,
                Speed = (BurstSpeed * 0.4f, BurstSpeed * 0.6f),
                Size = (60, 90),
            },
            shell with
            {
                Pictures = [EffectArt.Twinkle, EffectArt.Star],
                Colors = [Color.White, ramp.Light],
                Burst = 26,
                Lifetime = (0.8f, BurnSeconds),
                Speed = (BurstSpeed * 0.2f, BurstSpeed * 1.1f),
                Gravity = 260,
                Size = (26, 52),
                FacesTravel = false,
                Spin = (-300, 300),
            },
            Confetti.Flash(EffectArt.FlashBurst, Palette.Cream, 340) with
            {
                Lifetime = 0.2f,
            }
        );
    }
}

/// <summary>Sends up a rocket every so often, to the left and to the right in turn.</summary>
internal sealed class FireworkShow : Component
{
    private const float SecondsApart = 0.9f;

    private int _launched;

    /// <summary>
    /// The launch comes before the interval, so the first rocket goes up at once.
    /// </summary>
    protected override void OnStart() =>
        new Sequence(Node).AppendCallback(Launch).AppendInterval(SecondsApart).Looped();

    private void Launch()
    {
        // Read before the count goes up below, so that side and colour belong to the same launch.
        // The first goes left.
        var side = _launched % 2 == 0 ? -1 : 1;
        // The sideways offset keeps the middle clear: x falls in 0.12 to 0.3 on the left and in
        // 0.7 to 0.88 on the right.
        var target = new Vector2(0.5f + side * Rng.Decoration.Range(0.2f, 0.38f), Rng.Decoration.Range(0.66f, 0.9f));
        Node.AddChild(new Firework(target, Confetti.Colors[_launched++ % Confetti.Colors.Length]));
    }
}
