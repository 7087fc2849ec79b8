namespace Quorvel.Shell.Widgets;

/// <summary>A dimming over the whole screen that fades in and out, and shields all that lies under it.</summary>
public sealed class ScreenOverlay : Component
{
    private const float FadeInAlpha = 0.8f;
    private const float FadeDuration = 0.2f;

    private readonly Image _image = Ui.Dimmer(alpha: 1);

    public ScreenOverlay() => Node.With(new BoardShield()).Stretched().Blocking().Containing(_image);

    public Tween FadeIn() => Fade(0, FadeInAlpha);

    public Tween FadeOut() => Fade(_image.Alpha, 0);

    private Tween Fade(float from, float to)
    {
        _image.Node.KillTweens();
        _image.Alpha = from;
        return _image.FadeTo(to, FadeDuration);
    }
}
