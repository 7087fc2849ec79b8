/*
 * Stacks a showcased image above a label, and keeps the description nowhere but in that label's
 * text.
 */
namespace Quorvel.Shell.Popups;

/// <summary>A picture before rays, over its description.</summary>
public sealed class ImageDescriptionLayout : Component
{
    private const float PictureHeight = 300;

    private readonly Image _image = Ui.Icon(null, PictureHeight);
    private readonly Label _description = Ui.Text("", TextStyle.Body);

    public ImageDescriptionLayout() =>
        Node.With(new ColumnLayout(24)).Containing(Ui.Showcase(_image, PictureHeight), _description);

    /// <summary>
    /// ImageDescriptionPopup reads its "{0}" template from here and writes the formatted text back
    /// over it, so the placeholder is gone afterwards.
    /// </summary>
    public string Description
    {
        get => _description.Text;
        set => _description.Text = value;
    }

    public void Init(Picture imageSprite, string description) =>
        (_image.Picture, Description) = (imageSprite, description);
}
