namespace Quorvel.Shell.Fitting;

/// <summary>On a tablet, narrows its stretched node to a phone's shape in the middle of the screen.</summary>
public sealed class MobileRatioPanel : Component
{
    protected override void OnStart()
    {
        var config = DeviceScreenFitter.Instance.Config;
        if (config.RatioFitterMode == RatioFitterMode.HeightControlsWidth)
            Node.Pinned(Anchor.Center).FullHeight().Sized(Node.Height * config.FitterAspectRatio);
    }
}

/// <summary>Makes the canvas on its node keep its width on a tall screen, and its height on any other.</summary>
public sealed class TabletCanvasScaler : Component
{
    protected override void OnStart() =>
        Node.Get<Canvas>()!.Match = DeviceScreenFitter.Instance.Config.ScalerMatchWidthOrHeight;
}
