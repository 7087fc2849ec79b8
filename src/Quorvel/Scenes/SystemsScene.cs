using Quorvel.Overlays;
using Quorvel.Platform;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;

namespace Quorvel.Scenes;

/// <summary>What lives for the whole run. Nothing here starts by itself: <see cref="SystemsManager"/> starts it.</summary>
internal static class SystemsScene
{
    public static void Build(Scene scene)
    {
        var loadingScreens = new LoadingScreenController(new FirstEpisode(), TipPages.All, ThemePages.All);
        var overlays = new OverlayCanvas();
        App.Provide<IOverlays>(overlays);
        scene.Root.Containing(
            new EventBusHost(),
            loadingScreens,
            new MultiSceneManager(loadingScreens),
            new ExitPrompt(),
            overlays,
            new SystemsManager()
        );
    }
}
