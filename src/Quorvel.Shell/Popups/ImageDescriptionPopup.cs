using System.Globalization;

namespace Quorvel.Shell.Popups;

/// <summary>A picture, a description in which "{0}" stands for a value, and a button.</summary>
public class ImageDescriptionPopup(string header, string description, string buttonText = "Continue")
    : ConfirmButtonPopup(header)
{
    protected ImageDescriptionLayout Layout { get; } = new() { Description = description };

    public void Init(Picture imageSprite, string formatValue) =>
        Layout.Init(imageSprite, string.Format(CultureInfo.InvariantCulture, Layout.Description, formatValue));

    protected override Node BuildBody() =>
        Ui.Column(spacing: 40, Layout, Ui.Button(buttonText, ButtonStyle.Primary, ConfirmButtonOnClicked));
}
