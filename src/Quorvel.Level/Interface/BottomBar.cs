namespace Quorvel.Level.Interface;

/// <summary>The kitchen counter under the board, on which the global power-ups and the settings' button lie.</summary>
public sealed class BottomBar : Component
{
    private const float Height = 250;

    public BottomBar(IHasNode globalButtons, IHasNode settingsButton) =>
        Node.With(new Image(UiArt.Counter))
            .Docked(Anchor.Bottom)
            .Sized(height: Height)
            .FullWidth()
            .Containing(Ui.Row(spacing: 48, globalButtons, settingsButton).Pinned(Anchor.Bottom, y: 108));
}
