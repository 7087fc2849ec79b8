using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Managers;

/// <summary>Fits the camera to the widest board, places it between the bars, and zooms the board into view.</summary>
public sealed class CameraOrthographicSizeFitter(Camera camera, VerticalPositionSetter verticalPositionSetter)
    : Component
{
    private const float CellsInRow = Constants.MaxColumns;
    private const float FromSize = 14;
    private const float AnimationDuration = 0.4f;
    private const Ease AnimationEase = Ease.OutCubic;

    public static float CalculateOrthographicSize()
    {
        var config = DeviceScreenFitter.Instance.Config;
        return (config.GridPaddingSize + CellsInRow / 2) / config.FitterAspectRatio;
    }

    public void Fit() => camera.OrthographicSize = CalculateOrthographicSize();

    /// <summary>Moves the camera to where it belongs at the fitted size, and leaves its size as it was.</summary>
    public async Task CalculateVerticalPosition(int rows)
    {
        var size = camera.OrthographicSize;
        Fit();
        await SceneSafeTask.Yield();
        verticalPositionSetter.Set(rows);
        camera.OrthographicSize = size;
    }

    public Task ZoomInAnimationAsync()
    {
        camera.OrthographicSize = FromSize;
        EventBus.Dispatch(BusEventType.BoardAppears);
        return Tween
            .To(
                Node,
                () => camera.OrthographicSize,
                size => camera.OrthographicSize = size,
                CalculateOrthographicSize(),
                AnimationDuration
            )
            .Eased(AnimationEase)
            .ToSceneSafeTask();
    }

    protected override void OnStart() => Fit();
}
