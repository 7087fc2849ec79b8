namespace Quorvel.Shell.Widgets;

/// <summary>Flashes and pulses an image when something that flew to it arrives.</summary>
public sealed class HitEffect(Image image, float hitScaleSize = 1.25f, float hitScaleDuration = 0.07f) : Component
{
    // Read once, or a hit that meets another animation would leave the image swollen.
    private readonly Vector2 _restingScale = image.Node.Scale;
    private Tween? _sequence;

    public void Hit()
    {
        if (_sequence is { IsActive: true })
            return;
        image.Glow = 1;
        _sequence = new Sequence(Node)
            .Append(image.Node.ScaleTo(_restingScale * hitScaleSize, hitScaleDuration))
            .Append(image.Node.ScaleTo(_restingScale, hitScaleDuration))
            .OnComplete(() => image.Glow = 0);
    }
}
