/*
 * Lays out the offer to double a win's coins and hands its refusal button and timer label to the
 * base panel, together with the length of the countdown. The constructor builds the window with
 * empty amounts, so Init has to supply them before it is shown.
 */
using Quorvel.Services.Ads;

namespace Quorvel.Level.Celebration;

/// <summary>Shows what an advertisement would make of a win's coins, and counts down to it.</summary>
internal sealed class DoubleCoinsOnWinAdPanel : RewardedInterstitialAdPanel
{
    private const int SecondsBeforeAd = 5;

    private readonly Label _fromCoinsText = Ui.Text("", TextStyle.Title, maxWidth: 220);
    private readonly Label _toCoinsText = Ui.Text("", TextStyle.Display.Sized(110), maxWidth: 300);

    /// <summary>
    /// The base constructor needs the button and the label before the body here can run, and the
    /// body places the same two in the window. Creating them here and passing them on lets both use
    /// one instance.
    /// </summary>
    public DoubleCoinsOnWinAdPanel()
        : this(Ui.Button("No thanks", ButtonStyle.Danger), Ui.Text("Ad starts in {0}", TextStyle.Heading)) { }

    private DoubleCoinsOnWinAdPanel(PushButton refusal, Label timer)
        : base(refusal.Button, timer, SecondsBeforeAd)
    {
        var doubled = Ui.Box(
            320,
            280,
            Ui.Rays(460),
            Ui.Icon(Art.Coins4, 280).Bobbing(),
            Ui.Twinkles(280, 240),
            Ui.Starburst("x2", height: 140).Pinned(Anchor.TopRight, -20, -20).Turned(-12).Pulsing(0.1f)
        );
        Node.Containing(
            Ui.Window(
                Ui.Header("Double coins!", Ramps.Blue),
                Ui.Text("Watch a short ad to double your reward!", TextStyle.Body),
                Ui.Row(
                    24,
                    Ui.Column(
                        0,
                        Ui.Box(220, 280, Ui.Icon(Art.Coins2, 190).At(0, -30)),
                        _fromCoinsText.Sized(height: 130)
                    ),
                    Ui.Icon(Icons.Arrow, 110).Pulsing(0.12f),
                    Ui.Column(0, doubled, _toCoinsText.Sized(height: 130))
                ),
                Ui.Well(Ui.Row(20, Ui.Icon(Icons.VideoAd), timer.Sized(width: 480))),
                Ui.Spacer(height: 4),
                refusal
            )
        );
    }

    /// <summary>
    /// Only displays the amounts. Nothing is doubled here, so the caller must pass a second amount
    /// that matches the "x2" badge.
    /// </summary>
    public void Init(int fromCoins, int toCoins) =>
        (_fromCoinsText.Text, _toCoinsText.Text) = ($"{fromCoins}", $"{toCoins}");
}
