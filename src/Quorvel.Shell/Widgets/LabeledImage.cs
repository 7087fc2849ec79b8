namespace Quorvel.Shell.Widgets;

/// <summary>A square picture with a short text over its foot, such as an item and its amount.</summary>
public class LabeledImage : Component
{
    private readonly Image _image;
    private readonly ParticleSystem? _particleSystem;

    /// <param name="particleSystem">Played whenever the view is given its content.</param>
    public LabeledImage(float size = 160, ParticleSystem? particleSystem = null)
    {
        _particleSystem = particleSystem;
        _image = Ui.Icon(null, size);
        Label = Ui.Text("", TextStyle.Number.Sized(size * 0.3f), maxWidth: size * 1.05f);
        Node.Sized(size, size).Containing(particleSystem, _image, Label.Pinned(Anchor.Bottom, y: size * 0.08f));
    }

    public Picture? Sprite => _image.Picture;

    protected Label Label { get; }

    public void Init(Picture? sprite, string labelText)
    {
        (_image.Picture, Label.Text) = (sprite, labelText);
        _particleSystem?.Play();
    }
}
