namespace Quorvel.Shell.Fitting;

/// <summary>The classes of screen, by shape.</summary>
public enum DeviceType
{
    Mobile,
    WideMobile,
    Tablet,
}

/// <summary>Whether a panel's width follows its height.</summary>
public enum RatioFitterMode
{
    None,
    HeightControlsWidth,
}

/// <summary>The layout values of one class of screen.</summary>
/// <param name="GridPaddingSize">The margin on each side of the board, in world units.</param>
/// <param name="ScreenSafeArea">In pixels. A window has no notch, so this is all of it.</param>
/// <param name="FitterAspectRatio">The shape into which the board and ratio panels are fitted.</param>
/// <param name="ScalerMatchWidthOrHeight">0 when a canvas keeps its width, 1 its height.</param>
public sealed record DeviceScreenConfig(
    float GridPaddingSize,
    Rect ScreenSafeArea,
    float FitterAspectRatio,
    RatioFitterMode RatioFitterMode,
    int ScalerMatchWidthOrHeight,
    Vector2 TutorialSessionScale,
    float UnlockEpisodeRibbonScale
)
{
    public override string ToString() =>
        $"""
            GridPaddingSize: {GridPaddingSize}
            ScreenSafeArea: {ScreenSafeArea.Min} to {ScreenSafeArea.Max}
            FitterAspectRatio: {FitterAspectRatio}
            RatioFitterMode: {RatioFitterMode}
            ScalerMatchWidthOrHeight: {ScalerMatchWidthOrHeight}
            TutorialSessionScale: {TutorialSessionScale}
            UnlockEpisodeRibbonScale: {UnlockEpisodeRibbonScale}
            """;
}
