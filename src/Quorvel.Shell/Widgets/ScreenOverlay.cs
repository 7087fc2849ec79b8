using Quorvel.Shell.Fitting;

namespace Quorvel.Shell.Widgets;

/// <summary>A dimming over the whole screen that fades in and out, and shields all that lies under it.</summary>
public sealed class ScreenOverlay : Component
{
    private const float FadeInAlpha = 0.8f;
    private const float FadeDuration = 0.2f;

    private readonly Image _image = new(Palette.Shade);

    public ScreenOverlay() => Node.With(_image, new BoardShield(), new WindowCover()).Stretched().Blocking();

    public Tween FadeIn() => Fade(0, FadeInAlpha);

    public Tween FadeOut() => Fade(_image.Alpha, 0);

    private Tween Fade(float from, float to)
    {
        Node.KillTweens();
        _image.Alpha = from;
        return _image.FadeTo(to, FadeDuration);
    }
}
