/*
 * Puts a backdrop and a transparent shade on two canvases in different sorting layers, and fades
 * both together when dark mode is toggled.
 */
namespace Quorvel.Editor.Panels;

/// <summary>The wall behind the board, and the shade that dark mode lays over everything.</summary>
internal sealed class DarkModeEnabler : Component
{
    private const float FadeSeconds = 1;
    private const float ShadeAlpha = 0.3f;

    private static readonly Color DarkModeBackground = Color.Hex(0x3a3358);

    private readonly Image _background = Ui.Backdrop(Art.UtensilPattern.Recolored(Ramps.Teal));
    private readonly Image _shade = new Image(Palette.Shade.WithAlpha(0)).Stretched();

    public DarkModeEnabler() =>
        Node.Containing(
            EditorScreen.Canvas(SortingLayers.Backdrop).Containing(_background),
            EditorScreen.Canvas(SortingLayers.Overlay).Containing(_shade)
        );

    public bool IsInDarkMode { get; private set; }

    public void Toggle()
    {
        IsInDarkMode = !IsInDarkMode;
        // A toggle during the one-second fade stops the running sequence, so that the new one
        // heads for the opposite colours without competition.
        Node.KillTweens();
        new Sequence(Node)
            .Append(_background.TintTo(IsInDarkMode ? DarkModeBackground : Color.White, FadeSeconds))
            .Join(_shade.FadeTo(IsInDarkMode ? ShadeAlpha : 0, FadeSeconds));
    }
}
