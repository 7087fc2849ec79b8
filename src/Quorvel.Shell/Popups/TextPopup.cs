/*
 * Wraps one label, made along with the popup, so Init can set its text before or after BuildBody
 * runs.
 */
namespace Quorvel.Shell.Popups;

/// <summary>A popup that only says something.</summary>
public class TextPopup(string header = "") : PopupBase(header)
{
    protected Label Text { get; } = Ui.Text("", TextStyle.Body);

    public void Init(string text) => Text.Text = text;

    protected override Node BuildBody() => Ui.Column(spacing: 0, Text).Padded(new Insets(0, 40));
}
