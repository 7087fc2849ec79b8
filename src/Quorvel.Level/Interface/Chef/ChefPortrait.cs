/*
 * Assembles the chef from drawings laid over one another and exposes the parts for clips to move.
 * Each drawn part is as large as the whole canvas, so the drawings line up without offsets, and
 * its hinge is the point it turns about. The face, hat, sweat drop and hands are children of the
 * head and follow it, while the body, thumb and question mark stay outside. Rest puts joints and
 * props back between poses.
 */
namespace Quorvel.Level.Interface.Chef;

/// <summary>The chef in his frame, as a puppet: parts drawn on one canvas, each hinged where it turns.</summary>
internal sealed class ChefPortrait : IHasNode
{
    /// <summary>
    /// Has to stay above Neck: static fields are set in textual order, and Hinge divides by this
    /// size.
    /// </summary>
    private static readonly Vector2 CanvasSize = new(320, 360);
    /// <summary>
    /// Becomes the anchor (0.5, 0.222), from 160 / 320 and 1 - 280 / 360.
    /// </summary>
    private static readonly Vector2 Neck = Hinge(160, 280);

    private static readonly ParticleSettings Rising = new()
    {
        Pictures = [EffectArt.Star],
        Rate = 8,
        Duration = 0.8f,
        Lifetime = (0.6f, 0.9f),
        Radius = (105, 130),
        Direction = (-10, 45),
        Speed = (90, 170),
        Drag = 2,
        Size = (38, 58),
        Rotation = (-25, 25),
        FadeIn = 0.15f,
        FollowsNode = true,
    };

    private readonly Node[] _joints;
    private readonly Node[] _props;

    public ChefPortrait()
    {
        // The parts named here already exist, because property initialisers run before the
        // constructor's body.
        Head = Part(ChefArt.Head, Neck).Containing(Mouth, Eyes, Moustache, Hat, Brows, SweatDrop, HandsOnCheeks);
        // Rest resets the parts in this list, so a new part that clips move has to be added, or it
        // keeps the pose of the last clip.
        _joints = [Body, Head, Mouth, Eyes, Moustache, Hat, Brows];
        // Rest only hides these. Their position, rotation and scale stay as the last clip left
        // them, so a clip that shows a prop has to key its starting values.
        _props = [SweatDrop, HandsOnCheeks, Thumb, Question];

        // Breathing has a hinge of its own, so that it goes on under every clip.
        var breath = Part(null, Neck).Bobbing(height: 2, seconds: 3.2f).Containing(Head);
        Node = Ui.Box(
            CanvasSize.X,
            CanvasSize.Y,
            Ui.Image(ChefArt.FrameBack),
            Body,
            Ui.Image(ChefArt.FrameRing.Recolored(Ramps.Gold)),
            breath,
            Thumb,
            Question,
            Stars,
            Hearts,
            Sigh
        );
    }

    public Node Node { get; }
    public Node Head { get; }
    public Node Body { get; } = Part(ChefArt.Body, Neck);
    public Node Hat { get; } = Part(ChefArt.Hat, Hinge(160, 130));
    public Node Moustache { get; } = Part(ChefArt.Moustache, Hinge(160, 222));
    public Image Eyes { get; } = Part(ChefArt.EyesOpen, Hinge(160, 186));
    public Image Brows { get; } = Part(ChefArt.BrowsCalm, Hinge(160, 156));
    public Image Mouth { get; } = Part(ChefArt.MouthSmile, Hinge(160, 240));

    public Node SweatDrop { get; } = Part(ChefArt.SweatDrop, Hinge(228, 168));
    public Node HandsOnCheeks { get; } = Part(ChefArt.HandsOnCheeks, Hinge(160, 290));
    public Node Thumb { get; } = Part(ChefArt.HandThumbsUp, Hinge(264, 326));
    public Node Question { get; } = Ui.Text("?", TextStyle.Display.Sized(100)).Pinned(Hinge(46, 132));

    /// <summary>
    /// BothSides mirrors the directions for the left cheek by taking them from 180: -10 to 45 on
    /// the right becomes 135 to 190.
    /// </summary>
    public ParticleSystem Stars { get; } =
        BothSides(Rising with { Colors = [Palette.Sunlight, Palette.Cream], Spin = (-200, 200) });

    public ParticleSystem Hearts { get; } = BothSides(Rising with { Pictures = [Art.Heart], Rate = 4, Gravity = -90 });

    public ParticleSystem Sigh { get; } =
        Emitter(
            Hinge(176, 272),
            Rising with
            {
                Pictures = [EffectArt.SmokePuff1, EffectArt.SmokePuff2],
                Duration = 0.3f,
                Radius = 14,
                Direction = (-30, -10),
                Size = (22, 30),
                EndScale = 2,
            }
        );

    /// <summary>Puts every part in its place and the props away, so that a clip need only name what it moves.</summary>
    public void Rest()
    {
        foreach (var joint in _joints)
            (joint.Position, joint.Rotation, joint.Scale) = (Vector2.Zero, 0, Vector2.One);
        foreach (var prop in _props)
            prop.Alpha = 0;
    }

    /// <summary>A point of the drawings, whose y grows downward, as an anchor.</summary>
    private static Vector2 Hinge(float x, float y) => new(x / CanvasSize.X, 1 - y / CanvasSize.Y);

    /// <summary>
    /// Docks a canvas-sized picture by the same point on itself and its parent, so it covers the
    /// canvas exactly whatever its hinge.
    /// </summary>
    private static Image Part(Picture? picture, Vector2 hinge) =>
        Ui.Image(picture, CanvasSize.Y, CanvasSize.X).Docked(hinge);

    /// <summary>Beside his cheeks, because nothing shows against the white of his hat.</summary>
    private static ParticleSystem BothSides(ParticleSettings right) =>
        Emitter(
            Hinge(160, 200),
            right,
            right with
            {
                Direction = (180 - right.Direction.Max, 180 - right.Direction.Min),
            }
        );

    /// <summary>
    /// Doesn't play on being enabled, so nothing is emitted until a clip's event calls Play.
    /// </summary>
    private static ParticleSystem Emitter(Vector2 at, params ParticleSettings[] settings) =>
        new ParticleSystem(settings) { PlaysOnEnable = false }.Pinned(at);
}
