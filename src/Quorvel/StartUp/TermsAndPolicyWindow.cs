/*
 * Shows the terms prompt and lets its owner await the player's answer. The OK button activates a
 * trigger, on which the task from UntilClicked completes; storing the approval and closing the
 * window are left to the caller. A click on a link only logs it and opens the page, so the wait
 * goes on.
 */
using Quorvel.Platform;
using Quorvel.Platform.Device;
using Quorvel.Services.Analytics;

namespace Quorvel.StartUp;

/// <summary>Asks a new player to accept the terms, with links to them and to the privacy policy.</summary>
internal sealed class TermsAndPolicyWindow : Component, IClickHandler
{
    private readonly Trigger _clicked = new();
    private readonly Label _text = Ui.Text(
        $"To play, please accept our\n{Link("terms", "Terms of Service")}\nand {Link("privacy", "Privacy Policy")}.",
        TextStyle.Body
    );

    public TermsAndPolicyWindow() =>
        Node.With(new ColumnLayout())
            .Containing(
                Ui.Window(
                    Ui.Header("Welcome!"),
                    _text,
                    Ui.Spacer(height: 4),
                    Ui.Button("OK", ButtonStyle.Primary, _clicked.Activate)
                )
            );

    /// <summary>There is nothing to accept unless the settings name both pages.</summary>
    public static bool IsOffered => App.Require<AppSettings>() is { TermsUrl: not "", PrivacyUrl: not "" };

    public Task UntilClicked() => SceneSafeTask.UntilTriggered(_clicked);

    public void OnPointerClick(Vector2 position)
    {
        // A click on the text beside the links has no id and does nothing.
        if (_text.LinkAt(position) is not { } id)
            return;
        var settings = App.Require<AppSettings>();
        // The ids are those given to Link in the text. Any id but "terms" opens the privacy
        // policy, so a third link would need a case of its own here.
        var address = id == "terms" ? settings.TermsUrl : settings.PrivacyUrl;
        Log.Trace($"URL clicked: [{address}]");
        AnalyticsManager.LogEvent(
            AnalyticsEvents.TermsLinkClicked,
            new Parameter(AnalyticsParameters.TermsUrl, address)
        );
        App.Require<ILinkOpener>().Open(address);
    }

    private static string Link(string id, string text) =>
        $"<link={id}><color={Ramps.Blue.Dark.ToHex()}>{text}</color></link>";
}
