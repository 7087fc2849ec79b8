/*
 * Plays the oven's whole serving as one clip: the door drops, the pie leaps out, a new pie grows
 * and the door closes again. The closed door and the open flap are separate pictures on the same
 * hinge point, and their vertical scales are timed so that one folds away as the other unfolds.
 * Open only sets the trigger; the clip brings the parts back to their shut look by itself, so
 * there is no method for closing.
 */
namespace Quorvel.Board.Objects.Views;

/// <summary>An oven with a pie behind a glowing door, which drops open to let it out.</summary>
internal sealed class OvenView : ObstacleView
{
    /// <summary>From the hit until the pie has left.</summary>
    public const float PieOutSeconds = 0.12f;

    private const string Shut = "Shut";
    private const string Opening = "Open";

    private static readonly Picture BodyPicture = ObstacleArt.Named("oven-body");
    private static readonly Picture Pie = ObstacleArt.Named("oven-pie");
    private static readonly Picture DoorClosed = ObstacleArt.Named("oven-door-closed");
    private static readonly Picture DoorOpen = ObstacleArt.Named("oven-door-open");
    private static readonly Picture Glow = ObstacleArt.Named("oven-glow");

    private readonly Animator _animator;

    public OvenView()
        : base(BodyPicture)
    {
        var pie = Artboard.OneCell.Hinged(Pie, 64, 96);
        var door = Artboard.OneCell.Hinged(DoorClosed, 64, 108);
        var flap = Artboard.OneCell.Hinged(DoorOpen, 64, 108);
        var glow = new SpriteRenderer(Glow) { IsAdditive = true };
        glow.With(new IdleMotion(time => glow.Alpha = 0.25f + 0.15f * IdleMotion.Wave(time, 2.2f)));
        this.Containing(pie, door, flap, glow);

        // The key times depend on each other. The door is flat at 0.07 s, just after the flap
        // starts to grow at 0.06 s. The pie swells until 0.1 s and is gone at 0.16 s, with
        // PieOutSeconds between the two. The new pie is full size at 0.54 s, before the flap has
        // folded at 0.56 s and the door rises over it.
        _animator = Node.Add(
            new Animator(
                new Clip(Shut, 0),
                new Clip(Opening, 0.75f)
                    .ScaleY(door, (0, 1), (0.07f, 0, Ease.InQuad), (0.56f, 0), (0.72f, 1, Ease.OutBack))
                    .ScaleY(flap, (0.06f, 0), (0.16f, 1, Ease.OutBack), (0.48f, 1), (0.56f, 0, Ease.InQuad))
                    .Scale(
                        pie,
                        (0, 1),
                        (0.1f, 1.45f, Ease.OutQuad),
                        (0.16f, 0, Ease.InQuad),
                        (0.36f, 0),
                        (0.54f, 1, Ease.OutBack)
                    )
                    .Scale(glow, (0, 1), (0.12f, 1.6f, Ease.OutQuad), (0.6f, 1))
                    .Scale(Node, (0, 1), (0.08f, 1.12f, Ease.OutQuad), (0.3f, 1, Ease.OutBack))
            )
        );
        // The flap gets its folded scale of 0 only from its track in the opening clip, so this has
        // to come after the animator is built.
        _animator.Rebind();
    }

    public void Open() => _animator.SetTrigger(Opening);
}
