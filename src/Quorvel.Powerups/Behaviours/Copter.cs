/*
 * Animates a cheese copter through three clips: an idle pose without rotor blur, a looping flight
 * and a short crash that swells and fades the craft. Fly starts the flight clip and the dust, and
 * Crash stops the dust as it plays the last clip. The dust doubles as the flag for being in
 * flight, since LateUpdate leans the craft only while it is emitting.
 */
using Quorvel.Board.Objects.Views;
using Quorvel.Powerups.Effects;

namespace Quorvel.Powerups.Behaviours;

/// <summary>The cheese copter as it is seen in the air: it whirls, leans into its way and leaves a trail.</summary>
internal sealed class Copter : Component, ILateUpdate
{
    private const string FlyAnimationTrigger = "Fly";
    private const string CrashAnimationTrigger = "Crash";
    private const float TurnSeconds = 0.13f;
    private const float CrashSeconds = 0.12f;
    private const float LeanPerSpeed = 5;
    private const float SteepestLean = 32;
    private const float LeanResponse = 12;

    private static readonly Picture BodyPicture = new("powerups/cheese-copter-body");
    private static readonly Picture RotorPicture = new("powerups/cheese-copter-rotor");

    private readonly Node _craft = new("Craft");
    private readonly ParticleSystem _dust = new(Sparks.Stardust) { PlaysOnEnable = false };
    private readonly Animator _animator;
    private float _lastX;

    public Copter()
    {
        var rotor = Artboard.OneCell.Hinged(RotorPicture, 64, 24);
        var blur = Artboard.OneCell.Hinged(PowerupArt.RotorBlur, 64, 24).Scaled(1.2f);
        var trail = new TrailRenderer(EffectArt.BeamStrip, width: 1, seconds: 0.5f) { Color = Sparks.Cream };
        // Within 0.13 seconds the rotor's width goes from 1 to -1 and back, which reads as one
        // full turn seen from the side.
        _animator = new(
            new Clip("Idle", 1).Alpha(blur, (0, 0)),
            new Clip(FlyAnimationTrigger, TurnSeconds)
                .Alpha(blur, (0, 1))
                .ScaleX(rotor, (0, 1), (TurnSeconds / 2, -1), (TurnSeconds, 1))
                .Looping(),
            new Clip(CrashAnimationTrigger, CrashSeconds)
                .Scale(_craft, (0, 1), (CrashSeconds, 1.4f, Ease.OutQuad))
                .Alpha(_craft, (0, 1), (CrashSeconds, 0))
        );
        this.With(_animator)
            .Containing(trail.Sorted(null, -3), _dust.Sorted(null, -3), _craft.Containing(Body, blur, rotor));
    }

    public SpriteRenderer Body { get; } = new(BodyPicture);

    public void Fly()
    {
        // Without this, the first lean would be measured from wherever the copter last flew.
        _lastX = Node.WorldPosition.X;
        _animator.SetTrigger(FlyAnimationTrigger);
        _dust.Play();
    }

    /// <summary>Gone from sight, until it is next taken from its pool.</summary>
    public void Crash()
    {
        _animator.SetTrigger(CrashAnimationTrigger);
        _dust.Stop();
    }

    public void LateUpdate()
    {
        // A frame of zero length would divide by zero below.
        if (!_dust.IsEmitting || Time.Delta == 0)
            return;
        var x = Node.WorldPosition.X;
        // Moving right gives a negative angle. The limit of 32 degrees is reached at 6.4 units a
        // second.
        var lean = Math.Clamp((_lastX - x) / Time.Delta * LeanPerSpeed, -SteepestLean, SteepestLean);
        // The exponential makes the easing independent of frame rate: at 60 frames a second, about
        // 18% of the gap closes each frame.
        _craft.Rotation = float.Lerp(lean, _craft.Rotation, MathF.Exp(-LeanResponse * Time.Delta));
        _lastX = x;
    }

    protected override void OnEnabled() => _craft.Rotation = 0;
}
