using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Interface;

/// <summary>The kitchen counter under the board, on which the global power-ups and the settings' button lie.</summary>
public sealed class BottomBar : Component
{
    private const float Height = 250;

    /// <param name="buttons">The global power-ups with the settings' gear at their end.</param>
    public BottomBar(IHasNode buttons) =>
        Node.Docked(Anchor.Bottom)
            .Sized(height: Height)
            .FullWidth()
            .Containing(
                // The counter runs on across a wide window's sides, as it spans the screen in portrait: plank by plank,
                // for stretched wider its top would thicken with it.
                new Image(UiArt.Counter)
                    .Stretched()
                    .With(new WindowStrip()),
                buttons.Node.Pinned(Anchor.Bottom, y: 108)
            );
}
