/*
 * Shows and hides a highlight by fading its node, which starts at alpha 0 so that a newly built
 * cell appears unselected.
 */
namespace Quorvel.Editor.Boards;

/// <summary>The light over a selected cell.</summary>
internal sealed class SelectedCell : Component
{
    private const float FadeSeconds = 0.25f;

    public SelectedCell() =>
        Node.With(
                new SpriteRenderer(UiArt.RoundedRect)
                {
                    Size = new Vector2(0.96f),
                    Color = Palette.Sunlight.WithAlpha(0.55f),
                }
            )
            .Sorted(SortingLayers.WorldSpaceTop)
            .Faded(0);

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        // A cell can be toggled again within the quarter second, and the old fade would then
        // compete with the new one.
        Node.KillTweens();
        Node.FadeTo(alpha, FadeSeconds);
    }
}
