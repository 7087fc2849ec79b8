namespace Quorvel.Shell.Scenes;

/// <summary>A loading screen that is the coming scene's own background, so that it needs no fade.</summary>
public sealed class BackgroundImageScreen : AbstractLoadingScreen
{
    private readonly Image _image = Ui.SceneBackdrop(null);

    public BackgroundImageScreen(float minWaitingTime)
        : base(minWaitingTime) =>
        Canvas.Containing(_image, Ui.Image(Art.Logo, width: 760).Appearing(), LoadingCaption());

    public void Init(Picture background) => _image.Picture = background;

    public override Task ShowAsync(bool isFadeIn)
    {
        Canvas.Active = isFadeIn;
        return Task.CompletedTask;
    }
}
