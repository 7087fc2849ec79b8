using Quorvel.Shell.Fitting;

namespace Quorvel.Lobby.Home;

/// <summary>The episode's place behind the tabs, with sunlight that comes and goes and dust that drifts through it.</summary>
public sealed class LobbyBackdrop : Component
{
    private static readonly Color Daylight = Color.Hex(0xffe9b0);

    private static readonly ParticleSettings Motes = new()
    {
        Pictures = [EffectArt.SoftGlow],
        Colors = [Daylight.WithAlpha(0.8f), Color.White.WithAlpha(0.6f)],
        IsAdditive = true,
        Burst = 10,
        Rate = 4,
        Lifetime = (4, 8),
        Area = new Vector2(1400, 1700),
        Direction = (40, 120),
        Speed = (10, 38),
        Size = (14, 44),
        FadeIn = 0.3f,
    };

    private readonly Image _place = Ui.SceneBackdrop(null);

    public LobbyBackdrop() =>
        Node.AddChild(
            Ui.BackdropCanvas(SortingLayers.Backdrop, isFullScreen: false)
                .Containing(
                    _place,
                    Sunbeam(x: -330, width: 420, seconds: 9),
                    Sunbeam(x: 40, width: 260, seconds: 6.5f),
                    Sunbeam(x: 330, width: 340, seconds: 11),
                    new ParticleSystem(Motes) { FillsWindow = true },
                    Ui.Twinkles(900, 1000),
                    Shade(height: 330).Docked(Anchor.Top).FullWidth(),
                    Shade(height: 700, isRising: true).Docked(Anchor.Bottom).FullWidth()
                )
        );

    public void Show(Picture place) => _place.Picture = place;

    private static Image Sunbeam(float x, float width, float seconds) =>
        new Image(EffectArt.SoftGlow)
        {
            Fit = ImageFit.Stretch,
            IsAdditive = true,
            Color = Daylight,
        }
            .Sized(200, 200)
            .Pinned(Anchor.Top, x, y: -420)
            .Turned(24)
            .Posed(
                (node, time) =>
                    (node.Scale, node.Alpha) = (
                        new Vector2(width / 200, 11),
                        ScreenStep(0.1f + 0.08f * float.SinPi(2 * time / seconds))
                    )
            );

    /// <summary>
    /// A beam's strength in whole steps of the screen's brightest value, which daylight's full red takes: the pulse is
    /// then drawn only on the frames on which it shows, and not on each of the two or three between, where a beam
    /// across most of the window would be drawn again for no pixel's sake.
    /// </summary>
    private static float ScreenStep(float alpha) => MathF.Round(alpha * 255) / 255;

    /// <summary>
    /// Darkens an edge of the place, so that the interface stands out against any of them; across the whole window, so
    /// that it has no edge where the column meets the sides.
    /// </summary>
    private static Image Shade(float height, bool isRising = false) =>
        new Image(UiArt.Fade)
        {
            Fit = ImageFit.Stretch,
            FlipY = isRising,
            Color = Palette.Shade.WithAlpha(0.4f),
        }
            .Sized(height: height)
            .With(new WindowCover());
}
