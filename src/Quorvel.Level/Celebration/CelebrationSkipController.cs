namespace Quorvel.Level.Celebration;

/// <summary>While it is active, any touch cuts the celebration short. It reads the pointer itself, so no lock stops it.</summary>
public sealed class CelebrationSkipController : Component, IUpdate
{
    public CelebrationSkipController() =>
        Node.Inactive()
            .Containing(
                Ui.Canvas(SortingLayers.AboveUIFX)
                    .Containing(
                        Ui.Pill("Tap to skip", Icons.Skip, height: 92)
                            .With(new TextBlinkAnimation())
                            .Docked(Anchor.Bottom, y: 215)
                            .Appearing()
                    )
            );

    public event Action? Skipped;

    public void Update()
    {
        if (InputController.IsInputDetected)
            Skipped?.Invoke();
    }
}

/// <summary>While it is active, a touch hurries the game along: the way through a celebration that cannot be skipped.</summary>
internal sealed class TimeController : Component, IUpdate
{
    private const float TimeScaleOnTouch = 2;

    public void Update()
    {
        if (InputController.Phase == InputPhase.Began)
            Time.Scale = TimeScaleOnTouch;
    }

    protected override void OnDisabled() => Time.Scale = 1;
}
