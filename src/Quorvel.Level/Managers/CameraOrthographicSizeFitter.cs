using Quorvel.Shell.Fitting;

namespace Quorvel.Level.Managers;

/// <summary>Fits the camera to the widest board, places it between the bars, and zooms the board into view.</summary>
public sealed class CameraOrthographicSizeFitter(Camera camera, VerticalPositionSetter verticalPositionSetter)
    : Component,
        IUpdate
{
    private const float CellsInRow = Constants.MaxColumns;
    private const float FromSize = 14;
    private const float AnimationDuration = 0.4f;
    private const Ease AnimationEase = Ease.OutCubic;

    /// <summary>The board's rows, once the camera has been placed for them.</summary>
    private int? _rows;

    private Vector2 _placedFor;
    private bool _isZooming;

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
        (_rows, _placedFor) = (rows, Screen.Size);
    }

    public async Task ZoomInAnimationAsync()
    {
        camera.OrthographicSize = FromSize;
        EventBus.Dispatch(BusEventType.BoardAppears);
        _isZooming = true;
        try
        {
            await Tween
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
        finally
        {
            _isZooming = false;
        }
    }

    /// <summary>
    /// After the window is resized, fits and places the board again as a start at the new size would, once the bars
    /// that it is placed between are at rest. It is early in the frame, so that what is placed by the board later in
    /// the frame finds the camera where it will stay.
    /// </summary>
    public void Update()
    {
        if (_rows is not { } rows || _isZooming || _placedFor == Screen.Size || !verticalPositionSetter.IsAtRest)
            return;
        Fit();
        verticalPositionSetter.Set(rows);
        _placedFor = Screen.Size;
    }

    protected override void OnStart() => Fit();
}
