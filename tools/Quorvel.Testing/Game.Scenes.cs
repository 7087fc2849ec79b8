using Quorvel.Shell.Scenes;

namespace Quorvel.Testing;

public sealed partial class Game
{
    /// <summary>Steps until a scene is the active one and no loading screen covers it.</summary>
    public void UntilScene(string name) =>
        Until(
            () =>
                SceneLoader.Find(name) == SceneLoader.Active
                && !All<AbstractLoadingScreen>().Any(screen => screen.IsShown),
            description: $"the scene [{name}]"
        );
}
