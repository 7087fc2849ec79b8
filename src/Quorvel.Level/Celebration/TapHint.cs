namespace Quorvel.Level.Celebration;

/// <summary>The blinking line that says what a tap anywhere will do.</summary>
internal static class TapHint
{
    public static Node Create(string text) =>
        Ui.Column(0, Ui.Text(text, TextStyle.Number.Sized(66)).With(new TextBlinkAnimation()));
}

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
