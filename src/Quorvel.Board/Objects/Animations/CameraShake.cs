namespace Quorvel.Board.Objects.Animations;

/// <summary>The way to shake the screen.</summary>
public static class CameraShake
{
    extension(GlobalComponents)
    {
        /// <summary>The main camera's shake, which it is given when it is first asked for.</summary>
        public static ShakeAnimation CameraShakeAnimation
        {
            get
            {
                var camera = GlobalComponents.CameraMain.Node;
                return camera.Get<ShakeAnimation>() ?? camera.Add(new ShakeAnimation());
            }
        }
    }
}
