/*
 * Builds a scene from a camera, a backdrop chosen by the scene's name and one component, which is
 * there to hide the loading screen when it starts.
 */
using Quorvel.Shell.Scenes;

namespace Quorvel.Scenes;

/// <summary>A content scene with nothing in it but its background.</summary>
internal sealed class BareScene : Component
{
    public static void Build(Scene scene) =>
        scene.Root.Containing(
            new Camera(),
            Ui.Canvas(SortingLayers.Backdrop)
                .Containing(Ui.Backdrop(BackgroundChanger.Instance.GetSpriteBySceneName(scene.Name))),
            new BareScene()
        );

    protected override void OnStart() => LoadingScreenController.Instance.HideAsync().Forget();
}
