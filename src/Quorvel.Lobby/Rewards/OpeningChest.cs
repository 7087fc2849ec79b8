namespace Quorvel.Lobby.Rewards;

/// <summary>A large chest that drops in, rattles until it is opened, and then bursts. Its position is its mouth.</summary>
internal sealed class OpeningChest : Component
{
    /// <summary>From the tap to the burst.</summary>
    public const float OpeningSeconds = 0.5f;

    private const float Size = 700;
    private const float MouthHeight = 0.395f;
    private const float FootHeight = 0.1f;
    private const float DropHeight = 700;
    private const float LidHinge = 0.5f;
    private const float LidRise = 150;
    private const float LidSeconds = 0.24f;

    private readonly ChestArt _art;
    private readonly Image _image;
    private readonly Node _rays = Ui.Sunburst(1300).At(0, 40).Scaled(0.7f).Faded(0.45f);

    /// <summary>What leaks from under the lid.</summary>
    private readonly Image _light = new Image(EffectArt.SoftGlow)
    {
        Color = Palette.Sunlight.WithAlpha(0),
        Fit = ImageFit.Stretch,
        IsAdditive = true,
    }.Sized(Size, Size * 0.45f);
    private bool _isShut = true;

    public OpeningChest(ChestArt art)
    {
        _art = art;
        // It squashes and rocks about its foot.
        _image = Ui.Icon(art.Closed, Size)
            .Pivoted(new Vector2(0.5f, FootHeight))
            .At(0, (FootHeight - MouthHeight) * Size)
            .Posed((node, time) => node.Rotation = _isShut ? ChestArt.Rattle(time + 0.7f) : node.Rotation);
        Node.Containing(_rays, _image, _light);
    }

    /// <summary>Crouches, trembles harder and harder as the lid gives, and bursts.</summary>
    public void Open()
    {
        _isShut = false;
        var body = _image.Node;
        body.KillTweens(complete: true);
        new Sequence(body)
            .Append(Tween.Progress(body, OpeningSeconds, Strain).Eased(Ease.Linear))
            .InsertCallback(OpeningSeconds * 0.5f, () => _image.Picture = _art.Opening)
            .AppendCallback(Burst)
            .Append(body.ScaleTo(new Vector2(0.88f, 1.2f), 0.07f))
            .Append(body.ScaleTo(1, 0.7f).Eased(Ease.OutElastic))
            .Join(Tween.Progress(body, 0.5f, t => _light.Alpha = 1 - t));
    }

    protected override void OnCreated()
    {
        var body = _image.Node;
        var rest = body.Position;
        body.Position += new Vector2(0, DropHeight);
        new Sequence(body)
            .Append(body.SlideTo(rest, 0.26f).Eased(Ease.InQuad))
            .Append(body.ScaleTo(new Vector2(1.16f, 0.8f), 0.07f))
            .Append(body.ScaleTo(1, 0.55f).Eased(Ease.OutElastic));
    }

    private void Strain(float progress)
    {
        _image.Node.Scale = Vector2.Lerp(Vector2.One, new Vector2(1.14f, 0.82f), Ease.OutSine.At(progress));
        _image.Node.Rotation = 6 * progress * float.SinPi(12 * progress);
        _light.Alpha = progress * progress;
    }

    private void Burst()
    {
        _image.Picture = _art.Open;
        if (_art.Lid is { } lid)
            LiftAway(lid);
        _rays.FadeTo(1, 0.2f);
        _rays.ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        Node.Containing(RewardEffects.Motes(), RewardEffects.Fanfare());
        Node.ShakePosition(new Shake(Seconds: 0.35f, Strength: 18, Vibrato: 30));
    }

    /// <summary>Swings the lid up and back about its hinge until it shows only its inside, as the open picture has it.</summary>
    private void LiftAway(Picture lid)
    {
        var hinge = new Vector2(0.5f, LidHinge);
        var node = _image.Node.AddChild(Ui.Icon(lid, Size)).Docked(hinge).Node;
        new Sequence(node)
            .Append(node.SlideBy(new Vector2(0, LidRise), LidSeconds).Eased(Ease.OutCubic))
            .Join(node.ScaleTo(new Vector2(1.06f, 0.35f), LidSeconds).Eased(Ease.InQuad))
            .Join(node.FadeTo(0, LidSeconds).Eased(Ease.InQuad))
            .AppendCallback(() => node.Destroy());
    }
}
