namespace Quorvel.Level.Interface;

/// <summary>A panel of the top bar: a caption over a cream well.</summary>
public sealed class HudPanel : Component
{
    public const float Height = 270;

    public HudPanel(string caption, Ramp ramp, float width, IHasNode content)
    {
        Caption = Ui.Text(caption, TextStyle.Caption.Sized(46).On(ramp), width - 60).Pinned(Anchor.Top, y: -40);
        Node.With(new Image(UiArt.HudPanel.Recolored(ramp)))
            .Named($"{caption}Panel")
            .Sized(width, Height)
            .Containing(Caption, Ui.Layer(content).Stretched(new Insets(20, 72, 20, 34)));
    }

    public Label Caption { get; }
}
