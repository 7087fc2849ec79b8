namespace Quorvel.Level.Celebration;

/// <summary>Lets its node fade away and come back, for ever.</summary>
internal sealed class TextBlinkAnimation : Component
{
    private const float BlinkDuration = 0.8f;
    private const float DelayBetweenBlinks = 1.2f;

    protected override void OnStart() =>
        new Sequence(Node)
            .AppendInterval(DelayBetweenBlinks)
            .Append(Node.FadeTo(0, BlinkDuration / 2).Eased(Ease.InSine))
            .Append(Node.FadeTo(1, BlinkDuration / 2).Eased(Ease.OutSine))
            .Looped();
}
