/*
 * Stacks a glow, a plate, a hidden dish with the prize, and a lid inside one button. SetPrize
 * fills the dish, and RevealPrize then plays one of two sequences that take the lid away. The flag
 * _isRevealed lets that happen once, and also stops the Rattle pose, which would otherwise keep
 * overwriting the rotation and position that the sequences animate.
 */
using Quorvel.Lobby.Rewards;

namespace Quorvel.Lobby.Activities.Cloches;

/// <summary>A covered plate. Its lid rattles to be picked, and comes off in a puff of steam to show a prize.</summary>
internal sealed class ClocheView : Component
{
    private const float RattleEverySeconds = 2.6f;
    private const float RattleSeconds = 0.5f;
    private const float PressSeconds = 0.1f;
    private const float LiftSeconds = 0.5f;

    private static readonly Picture Plate = new("lobby/cloche-plate");
    private static readonly Picture Lid = new("lobby/cloche-lid");

    /// <summary>The middle of the lid's rim, on which it rocks.</summary>
    private static readonly Vector2 Rim = new(0.5f, 0.22f);

    private readonly float _size;
    private readonly Node _lid;
    private readonly Node _dish;
    private readonly PrizeView _prizeView;
    private readonly Image _prizeImageReflection;
    private readonly Node _glowImage;
    private bool _isRevealed;

    public ClocheView(float size = 240)
    {
        _size = size;
        _lid = Ui.Icon(Lid, size).Docked(Rim).Posed(Rattle);
        _prizeView = new PrizeView(size * 0.6f).At(0, size * 0.04f);
        // A faint upside-down copy squashed onto the plate: at size 240 it is 120 by 26.4, centred
        // 69.6 below the middle.
        _prizeImageReflection = new Image
        {
            FlipY = true,
            Fit = ImageFit.Stretch,
            Alpha = 0.2f,
        }
            .Sized(size * 0.5f, size * 0.11f)
            .At(0, size * -0.29f);
        _dish = Ui.Box(size, size, _prizeImageReflection, _prizeView).Docked(Rim).Inactive();
        _glowImage = Ui.Rays(size * 1.45f).Containing(Ui.Twinkles(size, size)).Inactive();
        Button = Ui.Clickable(Ui.Box(size, size, _glowImage, Ui.Icon(Plate, size), _dish, _lid)).Named("Cloche");
        Node.Sized(size, size).Containing(Button);
    }

    public Button Button { get; }

    /// <summary>When in every round its lid rattles, so that a row of them takes turns; null to keep still.</summary>
    public float? RattleDelay { get; set; }

    public void SetPrize(Prize prize)
    {
        _prizeView.Init(prize);
        // Read after Init, so that the reflection shows the picture of the new prize.
        _prizeImageReflection.Picture = _prizeView.Sprite;
    }

    /// <param name="isHighlighted">Whether this is the prize that was won, which gets a flourish and a glow.</param>
    public void RevealPrize(bool isHighlighted)
    {
        // ClocheViewGroup.RevealAll also reaches the picked cloche, with isHighlighted false.
        // Returning here keeps its flourish from being replaced by the quiet lift.
        if (_isRevealed)
            return;
        (_isRevealed, _dish.Active) = (true, true);
        _dish.Scaled(0.5f);
        if (isHighlighted)
            WhiskLidOff();
        else
            LiftLidQuietly();
    }

    /// <summary>
    /// The lid is squashed for 0.1 seconds, and the joined tweens then start together with its
    /// lift. The prize rises for 0.22 seconds, so it peaks at 0.1 + 0.22 = 0.32, which is where the
    /// inserted fall begins. A change to PressSeconds or to the rise must move that number too.
    /// Both slides cover 0.16 of the size, so the prize lands where it began.
    /// </summary>
    private void WhiskLidOff() =>
        new Sequence(Node)
            .Append(_lid.ScaleTo(new Vector2(1.1f, 0.84f), PressSeconds))
            .AppendCallback(LetOffSteam)
            .Append(_lid.SlideBy(new Vector2(0.3f, 0.85f) * _size, LiftSeconds).Eased(Ease.OutCubic))
            .Join(_lid.ScaleTo(1, LiftSeconds).Eased(Ease.OutElastic))
            .Join(_lid.RotateTo(-34, LiftSeconds).Eased(Ease.OutBack))
            .Join(_lid.FadeTo(0, 0.2f).Delayed(LiftSeconds - 0.1f))
            .Join(_dish.ScaleTo(1.2f, 0.4f).Eased(Ease.OutBack))
            .Join(_prizeView.Node.SlideBy(new Vector2(0, 0.16f * _size), 0.22f).Eased(Ease.OutQuad))
            .Insert(0.32f, _prizeView.Node.SlideBy(new Vector2(0, -0.16f * _size), 0.45f).Eased(Ease.OutBounce));

    private void LiftLidQuietly() =>
        new Sequence(Node)
            .Append(_lid.SlideBy(new Vector2(0, 0.45f * _size), LiftSeconds).Eased(Ease.OutCubic))
            .Join(_lid.FadeTo(0, 0.25f).Delayed(0.15f))
            .Join(_dish.ScaleTo(0.85f, 0.3f).Eased(Ease.OutBack));

    private void LetOffSteam()
    {
        _glowImage.PopIn();
        // Behind the plate, so that it never hides the prize.
        Node.AddChild(Ui.Layer(RewardEffects.Steam(_size).At(0, _size * -0.1f), RewardEffects.Arrival())).SiblingIndex =
            0;
    }

    private void Rattle(Node lid, float time)
    {
        if (_isRevealed)
            return;
        // With a delay of 0.3, time 0.55 gives progress 0.25 / 0.5 = 0.5, the strongest point:
        // rotation 5 and, at size 240, a lift of 8.4. From 0.8 until 2.9 progress is 1 or more and
        // the lid rests. Before the delay progress is negative, and without a delay it is 0, so
        // both also put the lid back at rest.
        var progress = RattleDelay is { } delay ? (time - delay) % RattleEverySeconds / RattleSeconds : 0;
        var strength = progress is > 0 and < 1 ? float.SinPi(progress) : 0;
        lid.Rotation = 5 * strength * float.SinPi(5 * progress);
        lid.Position = new Vector2(0, 0.035f * _size * strength);
    }
}
