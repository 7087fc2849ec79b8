/*
 * Sorts the screen into a class by its aspect ratio and derives that class's layout record from a
 * shared mobile base. Callers read Config through Instance. The record is cached with the screen
 * size it was built for, and the first read after that size changes builds it anew.
 */
namespace Quorvel.Shell.Fitting;

/// <summary>Classes the screen by its shape, and serves the layout values of that class.</summary>
public sealed class DeviceScreenFitter
{
    private const float MaxMobileAspectRatio = 0.5f;
    private const float MaxWideMobileAspectRatio = 0.5625f;

    private Vector2 _configuredFor;

    public static DeviceScreenFitter Instance => App.Slot<DeviceScreenFitter>();

    /// <summary>The values for the screen as it is: a resized window is laid out as a start at its size would be.</summary>
    public DeviceScreenConfig Config
    {
        get
        {
            if (field is null || _configuredFor != Screen.Size)
                (field, _configuredFor) = (GenerateConfig(UpdateDeviceType()), Screen.Size);
            return field;
        }
    }

    /// <summary>
    /// Each bound belongs to the narrower class: 0.5 is still Mobile and 0.5625 still WideMobile.
    /// The larger bound is tested first, as 0.6 exceeds both.
    /// </summary>
    public static DeviceType UpdateDeviceType() =>
        Utils.GetScreenAspectRatio() switch
        {
            > MaxWideMobileAspectRatio => DeviceType.Tablet,
            > MaxMobileAspectRatio => DeviceType.WideMobile,
            _ => DeviceType.Mobile,
        };

    public void Init() => Log.Trace($"DeviceScreenConfig:\n{Config}");

    private static DeviceScreenConfig GenerateConfig(DeviceType type)
    {
        var mobile = new DeviceScreenConfig(
            GridPaddingSize: 0.15f,
            ScreenSafeArea: new Rect(Vector2.Zero, Screen.Size),
            FitterAspectRatio: Utils.GetScreenAspectRatio(),
            RatioFitterMode.None,
            ScalerMatchWidthOrHeight: 0,
            TutorialSessionScale: Vector2.One,
            UnlockEpisodeRibbonScale: 1.15f
        );
        // Past the mobile bound the fitted shape stays at 0.5, and canvases keep their height
        // instead of their width.
        var wide = mobile with { FitterAspectRatio = MaxMobileAspectRatio, ScalerMatchWidthOrHeight = 1 };
        // The WideMobile scale, 1 / (2 * ratio), starts from 1 at ratio 0.5, so it meets Mobile
        // without a jump, and shrinks to about 0.889 at 0.5625.
        return type switch
        {
            DeviceType.Mobile => mobile,
            DeviceType.WideMobile => wide with
            {
                TutorialSessionScale = Vector2.One / (2 * Utils.GetScreenAspectRatio()),
            },
            _ => wide with
            {
                GridPaddingSize = 0.8f,
                RatioFitterMode = RatioFitterMode.HeightControlsWidth,
                TutorialSessionScale = new Vector2(0.778f),
                UnlockEpisodeRibbonScale = 1.75f,
            },
        };
    }
}
