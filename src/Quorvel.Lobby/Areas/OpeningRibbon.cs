using Quorvel.Shell.Fitting;

namespace Quorvel.Lobby.Areas;

/// <summary>
/// A ribbon tied in a bow, with scissors snipping beneath it until they are let cut. It runs from edge to edge of the
/// window, so that a wide window's sides do not end it short.
/// </summary>
internal sealed class OpeningRibbon : Component
{
    private const float HalfLength = 560;
    private const float Overlap = 10;
    private const float BowWidth = 340;
    private const float ScissorsSize = 320;
    private const float OpenDegrees = 22;
    private const float FallSeconds = 0.8f;

    private static readonly Vector2 ScissorsRest = new(0, -310);

    private readonly Node _left = Half(LobbyArt.RibbonLeft, Anchor.Left, Overlap - HalfLength)
        .With(new WindowStrip(LobbyArt.RibbonLength, overlap: 1) { ToRight = false });
    private readonly Node _right = Half(LobbyArt.RibbonRight, Anchor.Right, HalfLength - Overlap)
        .With(new WindowStrip(LobbyArt.RibbonLength, overlap: 1) { ToLeft = false });
    private readonly Node _bow = Ui.Image(LobbyArt.RibbonBow, width: BowWidth).At(0, -22);
    private readonly Node _backBlade = Ui.Icon(LobbyArt.ScissorsBack, ScissorsSize);
    private readonly Node _frontBlade = Ui.Icon(LobbyArt.ScissorsFront, ScissorsSize);
    private readonly Node _scissors;

    public OpeningRibbon()
    {
        _scissors = Ui.Box(ScissorsSize, ScissorsSize, _backBlade, _frontBlade).At(ScissorsRest);
        Node.Scaled(DeviceScreenFitter.Instance.Config.UnlockEpisodeRibbonScale)
            .Containing(_left, _right, _bow, _scissors);
    }

    /// <summary>The blades meet after <paramref name="seconds"/>, and then everything falls away.</summary>
    public void Cut(float seconds)
    {
        _scissors.KillTweens();
        HangFrom(_left, Math.Min(0, Screen.WindowIn(_left).Min.X));
        HangFrom(_right, Math.Max(0, Screen.WindowIn(_right).Max.X));
        new Sequence(Node)
            .Append(_scissors.SlideTo(ScissorsRest / 3, seconds))
            .Join(Tween.Progress(Node, seconds, t => OpenBlades(1 - t)).Eased(Ease.InBack))
            .Append(_left.RotateTo(-100, FallSeconds).Eased(Ease.InOutSine))
            .Join(_right.RotateTo(100, FallSeconds).Eased(Ease.InOutSine))
            .Join(_bow.SlideBy(new Vector2(80, -1300), FallSeconds).Eased(Ease.InBack))
            .Join(_bow.RotateTo(-50, FallSeconds))
            .Join(_scissors.ScaleTo(0, seconds).Eased(Ease.InBack));
    }

    protected override void OnStart() =>
        Tween.Progress(_scissors, 0.5f, t => OpenBlades(1 - 0.7f * t)).Eased(Ease.InOutSine).Looped(yoyo: true);

    /// <summary>
    /// Lets a half turn about a point of its length, the window's edge beside a column, where it is tied, rather than
    /// about its own end, from which the part of the ribbon that carries it to that edge would swing upwards.
    /// </summary>
    private static void HangFrom(Node half, float x)
    {
        half.Pivot += new Vector2(x / half.Width, 0);
        half.Position += new Vector2(x * half.Scale.X, 0);
    }

    private static Node Half(Picture picture, Vector2 outerEnd, float x) =>
        Ui.Image(picture, width: HalfLength).Pivoted(outerEnd).At(x, 0);

    private void OpenBlades(float part) =>
        (_backBlade.Rotation, _frontBlade.Rotation) = (-OpenDegrees * part, OpenDegrees * part);
}
