/*
 * Shows a card with a swinging television, a progress bar and a line of advice, and answers
 * through the closed callback when the player shuts it. Update drives all of it from the unscaled
 * time it adds up, and the whole seconds left decide both the texts and the answer.
 */
using Quorvel.Platform;

namespace Quorvel.Overlays;

/// <summary>A full-screen test advertisement. It counts down in real time, and can be closed at any moment.</summary>
internal sealed class TestAdCard : Component, IUpdate
{
    private const float TelevisionHeight = 640;

    private readonly AdCard _card;
    private readonly Image _television = Ui.Image(Art.Television, TelevisionHeight);
    private readonly ProgressBar _progress = Ui.ProgressBar(width: 640, height: 80, Ramps.Gold);
    private readonly Label _advice = Ui.Text("", TextStyle.Caption.On(Ramps.Blue).Sized(48), maxWidth: 960);
    private float _elapsed;
    /// <summary>
    /// Null until the first Update, so that the first count differs from it and the texts get
    /// written, even for a card of zero seconds. Closing before then answers false.
    /// </summary>
    private int? _secondsLeft;

    /// <param name="closed">Told whether the countdown had run out.</param>
    public TestAdCard(AdCard card, Action<bool> closed)
    {
        _card = card;
        Node.Containing(
            Ui.Backdrop(Art.UtensilPattern.Recolored(Ramps.Blue)),
            Ui.Column(
                spacing: 48,
                Ui.Ribbon("Test advertisement", Ramps.Purple),
                Ui.Box(TelevisionHeight, TelevisionHeight, Ui.Rays(1100, Color.White.WithAlpha(0.5f)), _television),
                Ui.Text(card.Title, TextStyle.Title.On(Ramps.Blue), maxWidth: 960),
                _progress,
                _advice
            ),
            Ui.CloseButton(() => closed(_secondsLeft == 0)).Docked(Anchor.TopRight, -36, -36)
        );
    }

    public void Update()
    {
        _elapsed += Time.UnscaledDelta;
        _television.Node.Rotation = 2 * float.SinPi(_elapsed);
        // The floor of 1 keeps a card of zero seconds from dividing by zero.
        _progress.Value = _elapsed / Math.Max(1, _card.Seconds);
        // Rounding up holds back the 0 until the full time has passed: of 5 seconds, 4.2 elapsed
        // still leaves 1.
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(_card.Seconds - _elapsed));
        if (secondsLeft == _secondsLeft)
            return;
        _secondsLeft = secondsLeft;
        _progress.Label.Text = secondsLeft > 0 ? $"{secondsLeft}" : "Done!";
        _advice.Text = (_card.IsRewarded, secondsLeft) switch
        {
            (true, > 0) => "Watch to the end for your reward",
            (true, _) => "Close this to get your reward",
            _ => "Close this to go on playing",
        };
    }
}
