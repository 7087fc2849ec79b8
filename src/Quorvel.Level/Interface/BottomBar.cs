namespace Quorvel.Level.Interface;

/// <summary>The kitchen counter under the board, on which the global power-ups and the settings' button lie.</summary>
public sealed class BottomBar : Component
{
    private const float Height = 250;

    /// <param name="buttons">The global power-ups with the settings' gear at their end.</param>
    public BottomBar(IHasNode buttons) =>
        Node.With(new Image(UiArt.Counter))
            .Docked(Anchor.Bottom)
            .Sized(height: Height)
            .FullWidth()
            .Containing(buttons.Node.Pinned(Anchor.Bottom, y: 108));
}
