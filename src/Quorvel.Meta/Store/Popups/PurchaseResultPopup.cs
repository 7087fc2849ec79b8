/*
 * Builds the popup that closes a purchase for money, in a green form for success and a red one for
 * failure. The constructor is private, so a popup comes from one of the two static factories,
 * which choose its look and words and give it a name.
 */
namespace Quorvel.Meta.Store.Popups;

/// <summary>Tells how a purchase for money has ended.</summary>
public sealed class PurchaseResultPopup : ConfirmButtonPopup
{
    private readonly Node _picture;
    private readonly string _text;

    private PurchaseResultPopup(string header, Ramp ramp, Node picture, string text)
        : base(header) => (Window.Ramp, _picture, _text) = (ramp, picture, text);

    public static PurchaseResultPopup Complete() =>
        new PurchaseResultPopup(
            "Thank you!",
            Ramps.Green,
            Ui.Showcase(Art.PurchaseComplete, height: 340),
            "Your purchase is complete.\nEnjoy!"
        ).Named("PurchaseCompletePopup");

    public static PurchaseResultPopup Failed() =>
        new PurchaseResultPopup(
            "No Purchase",
            Ramps.Red,
            Ui.Image(Art.PurchaseFailed, height: 340),
            "That did not go through.\nYou have not been charged."
        ).Named("PurchaseFailedPopup");

    /// <summary>
    /// The picture is the one node its factory made, not a fresh one for each call, so building the
    /// body twice would place the same node twice.
    /// </summary>
    protected override Node BuildBody() =>
        Ui.Column(
            spacing: 36,
            _picture,
            Ui.Text(_text, TextStyle.Body),
            Ui.Button("OK", ButtonStyle.Primary, ConfirmButtonOnClicked)
        );
}
