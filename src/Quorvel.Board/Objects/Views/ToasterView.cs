/*
 * Moves the slice and lever of a toaster and swaps its picture when it is spent. Update eases one
 * press value towards 1 while the toaster waits or winds up, and towards 0 otherwise; the slice,
 * the lever and the body's glow all follow from it. The throw clip takes part only by setting the
 * wind-up flag, so the slice pops up as the objects leave.
 */
namespace Quorvel.Board.Objects.Views;

/// <summary>A toaster whose slice sinks in when it is hit, and pops up as it throws.</summary>
internal sealed class ToasterView : FillerView, IUpdate
{
    private const string Resting = "Rest";
    private const float SliceTravel = 34 / Picture.UnitsPerCell;
    private const float LeverTravel = 25 / Picture.UnitsPerCell;
    /// <summary>
    /// A full press takes 1/9 s, about 0.11 s, so the slice is down well before the launch at 0.2 s
    /// even if the toaster was not waiting.
    /// </summary>
    private const float PressesASecond = 9;
    private const float SpentAlpha = 0.5f;
    private const float SwitchOffSeconds = 0.3f;

    private static readonly Picture BodyPicture = ObstacleArt.Named("toaster-body");
    private static readonly Picture Slice = ObstacleArt.Named("toaster-toast");
    private static readonly Picture Lever = ObstacleArt.Named("toaster-lever");
    private static readonly Picture Spent = ObstacleArt.Named("toaster-off");

    private readonly SpriteRenderer _slice = new SpriteRenderer(Slice).Sorted(null, -1);
    private readonly SpriteRenderer _lever = new(Lever);
    private float _press;
    private bool _isWindingUp;

    public ToasterView()
        : base(BodyPicture)
    {
        this.Containing(_slice, _lever);
        Pivots = AddPivots(0.6f, new(-0.15f, 0.25f), new(0, 0.25f), new(0.15f, 0.25f));
        // The flag holds strictly between the start of the clip and the launch, and drops at the
        // launch itself, which sends the slice back up.
        var fill = FillClip(BreakEffects.ToasterHit).Pose(time => _isWindingUp = time is > 0 and < LaunchTime);
        Animator = Node.Add(new Animator(new Clip(Resting, 0), fill));
    }

    public void Update()
    {
        var way = IsWaiting || _isWindingUp ? 1 : -1;
        var press = Math.Clamp(_press + way * PressesASecond * Time.Delta, 0, 1);
        // Clamping gives exactly 0 or 1 at the ends, so this exact comparison ends the work once
        // the slice has come to rest.
        if (press == _press)
            return;

        _press = press;
        _slice.At(0, -SliceTravel * press);
        _lever.At(0, -LeverTravel * press);
        Body.Glow = 0.45f * press;
    }

    /// <summary>Shows that it has no more to give.</summary>
    public void SwitchOff()
    {
        ShowWorking(false);
        Body.FadeTo(SpentAlpha, SwitchOffSeconds);
        BreakEffects.Steam.PlayAt(Node.WorldPosition);
    }

    protected override void OnEnabled() => ShowWorking(true);

    private void ShowWorking(bool isWorking)
    {
        Body.Picture = isWorking ? BodyPicture : Spent;
        // The slice and lever are sprites of their own, so they have to be hidden along with the
        // change of the body's picture.
        _slice.Enabled = _lever.Enabled = isWorking;
    }
}
