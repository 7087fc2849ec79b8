/*
 * Shows test advertisements, a test banner and a payment dialogue on one full-screen canvas above
 * the game. The advertisement and the dialogue both go through Ask, which builds a view around an
 * answer callback, waits for the player's choice and removes the view before its task completes.
 * The banner is built once, starts inactive and is only switched on and off.
 */
using Quorvel.Platform;
using Quorvel.Shell.Widgets;

namespace Quorvel.Overlays;

/// <summary>Draws what the local services lay over the game: test advertisements and the payment dialogue.</summary>
internal sealed class OverlayCanvas : Component, IOverlays
{
    private const float FadeSeconds = 0.15f;

    private readonly Node _canvas = Ui.FullScreenCanvas(SortingLayers.Overlay, order: 100);
    private readonly Node _banner = TestBanner().Inactive();

    public OverlayCanvas() => Node.AddChild(_canvas).Containing(BannerBackground, _banner);

    /// <summary>Fills the banner's place while the game keeps clear of it.</summary>
    public Node BannerBackground { get; } = BannerStrip(new Image(Ramps.Blue.Outline).Stretched()).Inactive();

    public Task<bool> ShowAdCard(AdCard card) => Ask(answer => new TestAdCard(card, answer));

    public void ShowBanner(bool isShown) => _banner.Active = isShown;

    public Task<bool> ConfirmPayment(string title, string price) =>
        Ask(answer => PaymentDialogue(title, price, answer));

    private static Node TestBanner()
    {
        var words = Ui.Row(
            spacing: 24,
            Ui.Image(Art.Television, height: 96),
            Ui.Text("Test advertisement", TextStyle.Caption.On(Ramps.Blue))
        );
        return BannerStrip(
                new Image(Ramps.Blue.Dark).Stretched(),
                new Image(Ramps.Blue.Outline).Sized(height: 6).Docked(Anchor.Top).FullWidth(),
                words
            )
            .Named("TestBanner");
    }

    /// <summary>
    /// The test banner and its background both get their height here, so the two cover the same
    /// share of the screen. Only the upper anchor is set: full width, and BannerShare of the
    /// parent's height.
    /// </summary>
    private static Node BannerStrip(params IHasNode[] content)
    {
        var strip = Ui.Layer(content);
        strip.AnchorMax = new Vector2(1, IOverlays.BannerShare);
        return strip;
    }

    private static Node PaymentDialogue(string title, string price, Action<bool> answer) =>
        Ui.Layer(
            Ui.Dimmer(),
            Ui.Window(
                    Ui.Header("Test Purchase", Ramps.Blue),
                    Ui.Image(Art.Payment, height: 260),
                    Ui.Text(title, TextStyle.Heading),
                    Ui.Text(price, TextStyle.Title.Golden()),
                    Ui.Text("This is a test. No money is charged.", TextStyle.Note),
                    Ui.Spacer(height: 4),
                    Ui.Row(
                        spacing: 32,
                        Ui.Button("Cancel", ButtonStyle.Danger.Half(), () => answer(false)),
                        Ui.Button("Buy", ButtonStyle.Primary.Half(), () => answer(true))
                    )
                )
                .Appearing()
        );

    /// <summary>Fades a view in, takes its first answer, and fades it out. Game time may be standing still.</summary>
    private async Task<bool> Ask(Func<Action<bool>, Node> build)
    {
        // Each call has its own source and view, so two open questions cannot mix up their
        // answers.
        var answer = new TaskCompletionSource<bool>();
        // A second press may arrive while the view fades out. TrySetResult ignores it, where
        // SetResult would throw.
        var view = build(value => answer.TrySetResult(value)).Stretched().Blocking().Faded(0);
        _canvas.AddChild(view.With(new BoardShield())).FadeTo(1, FadeSeconds).Unscaled();
        var result = await answer.Task;
        // The caller gets the answer only after this fade of 0.15 seconds, when the view has gone.
        await view.FadeTo(0, FadeSeconds).Unscaled().AsTask();
        view.Inactive().Destroy();
        return result;
    }
}
