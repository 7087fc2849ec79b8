/*
 * Shows a freezer's countdown, its door and its throws. Two animators work side by side: the
 * inherited one plays the throw on the whole node, while the other moves only the door, so the
 * freezer can throw with its door open. ShowCount drives the number and the lamps, Open swaps the
 * number for a snowflake and starts the cold air, and Close reverses the door and stops the air.
 */
namespace Quorvel.Board.Objects.Views;

/// <summary>A freezer that counts down on a display and three lamps, and then swings open on its ice.</summary>
internal sealed class FreezerView : FillerView
{
    private const string Shut = "Shut";
    private const string Opening = "Open";
    private const string Closing = "Close";
    private const float DoorSeconds = 0.35f;
    private const float CountSeconds = 0.25f;

    private static readonly Artboard Artboard = Artboard.TwoCells;
    private static readonly Picture BodyPicture = ObstacleArt.Named("freezer-body");
    private static readonly Picture DoorClosed = ObstacleArt.Named("freezer-door-closed");
    private static readonly Picture DoorOpen = ObstacleArt.Named("freezer-door-open");
    private static readonly Picture Frost = ObstacleArt.Named("freezer-frost");
    private static readonly Picture Lamp = ObstacleArt.Named("freezer-lamp");
    private static readonly TextStyle Digits = new(0.3f) { Color = Color.Hex(0xb8fbff) };

    private static readonly ParticleSettings ColdAir = Debris.Cloud(Color.Hex(0xdff6ff)) with
    {
        Burst = 0,
        Rate = 4,
        Lifetime = (0.9f, 1.3f),
        Area = new(1.1f, 0.1f),
        Direction = (200, 340),
        Speed = (0.3f, 0.7f),
        Gravity = 0,
        Drag = 1,
        FadeIn = 0.3f,
    };

    private readonly Label _movesLeft = new Label("", Digits).At(Artboard.Point(192, 40));
    private readonly SpriteRenderer[] _lamps = [LampAt(46), LampAt(80), LampAt(114)];
    /// <summary>
    /// Does not play by itself, because the air belongs to an open door: Open starts it and Close
    /// stops it.
    /// </summary>
    private readonly ParticleSystem _coldAir = new ParticleSystem(ColdAir) { PlaysOnEnable = false, Alpha = 0.6f }.At(
        Artboard.Point(128, 205)
    );
    private readonly Animator _door;

    public FreezerView()
        : base(BodyPicture)
    {
        var door = Artboard.Hinged(DoorClosed, 20, 128);
        var edge = Artboard.Hinged(DoorOpen, 20, 128);
        var frost = new SpriteRenderer(Frost);
        var snowflake = new SpriteRenderer(DebrisArt.Snowflake) { Size = new(0.26f) }.At(_movesLeft.Node.Position);
        var chill = new SpriteRenderer(EffectArt.SoftGlow)
        {
            Size = new(1.9f),
            IsAdditive = true,
            Color = Digits.Color,
        }.At(Artboard.Point(128, 155));
        this.Containing([chill, _coldAir, edge, door, frost, _movesLeft, snowflake, .. _lamps]);
        chill.With(new IdleMotion(time => chill.Alpha = IsWaiting ? 0.5f + 0.2f * IdleMotion.Wave(time, 0.4f) : 0));

        // FillClip puffs at the pivot with index Count / 2, here 3 / 2 = 1, so the middle point
        // has to stay second in this list.
        Pivots = AddPivots(0.45f, Artboard.Point(85, 175), Artboard.Point(128, 150), Artboard.Point(171, 175));
        Animator = Node.Add(new Animator(new Clip(Shut, 0), FillClip(BreakEffects.FreezerHit)));
        _door = Node.Add(
            new Animator(
                new Clip(Shut, 0).Pose(_ => Swing(0)),
                new Clip(Opening, DoorSeconds).Track(Swing, (0, 0), (DoorSeconds, 1, Ease.OutCubic)),
                new Clip(Closing, DoorSeconds).Track(Swing, (0, 1), (DoorSeconds, 0, Ease.OutBounce))
            )
        );

        // Poses all that depends on the door from one value, 0 for shut and 1 for open, so that
        // opening and closing run through the same looks in opposite directions.
        void Swing(float open)
        {
            door.Node.Scale = new(1 - open, 1);
            // The edge-on door shows only in the last quarter of the swing, when the closed door
            // has almost shrunk away: its alpha is 0 up to 0.75, 0.5 at 0.875 and 1 at the end.
            // The frost does the reverse and is gone by 0.25.
            edge.Alpha = Math.Clamp(4 * open - 3, 0, 1);
            frost.Alpha = Math.Clamp(1 - 4 * open, 0, 1);
            (_movesLeft.Alpha, snowflake.Alpha) = (1 - open, open);
        }
    }

    public void Open()
    {
        _door.SetTrigger(Opening);
        _coldAir.Play();
        // Lights the whole row, whatever count was shown last.
        LightLamps(_lamps.Length);
    }

    /// <summary>
    /// Leaves the lamps and the text of the number as they are; the next ShowCount sets both.
    /// </summary>
    public void Close()
    {
        _door.SetTrigger(Closing);
        _coldAir.Stop();
    }

    public void ShowCount(int movesMade, int movesLeft)
    {
        _movesLeft.Text = $"{movesLeft}";
        // Jumps to one and a half times the size and eases back, so that each new count pops.
        _movesLeft.Scaled(1.5f).Node.ScaleTo(1, CountSeconds).Eased(Ease.OutBack);
        LightLamps(movesMade);
    }

    private static SpriteRenderer LampAt(float x) => new SpriteRenderer(Lamp) { Alpha = 0 }.At(Artboard.Point(x, 39));

    private void LightLamps(int count)
    {
        // Lights lamps from the first and fades out the rest: a count of 2 lights two of the
        // three, 0 darkens them all, and anything above 3 looks like 3.
        foreach (var (index, lamp) in _lamps.Index())
            lamp.FadeTo(index < count ? 1 : 0, CountSeconds);
    }
}
