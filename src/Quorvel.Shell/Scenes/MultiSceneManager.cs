namespace Quorvel.Shell.Scenes;

/// <summary>Replaces the content scene behind a loading screen. The new scene hides that screen when it is ready.</summary>
public sealed class MultiSceneManager(LoadingScreenController loadingScreenController) : Singleton<MultiSceneManager>
{
    private bool _isLoading;

    /// <summary>Raised once the loading screen covers the old scene.</summary>
    public static event Action? BeforeSceneUnloaded
    {
        add => Shared.BeforeSceneUnloaded += value;
        remove => Shared.BeforeSceneUnloaded -= value;
    }

    /// <summary>Raised after every switch, before the new scene's start hooks.</summary>
    public static event Action<Scene>? ActiveSceneLoaded
    {
        add => Shared.ActiveSceneLoaded += value;
        remove => Shared.ActiveSceneLoaded -= value;
    }

    /// <summary>Whether the last switch loaded the active scene again, as a retry does.</summary>
    public static bool IsCurrentSceneReloaded => Shared.IsCurrentSceneReloaded;

    private static State Shared => App.Slot<State>();

    /// <summary>Whether a switch has begun and its new scene is not yet the active one.</summary>
    public bool IsSwitching => _isLoading;

    public static bool IsSceneLoaded(string name) => SceneLoader.Find(name) is not null;

    public Task LoadLobbyScene() => TryLoadNewActiveScene(Constants.LobbySceneBuildName);

    public Task LoadGameScene() => TryLoadNewActiveScene(Constants.GameSceneBuildName);

    public Task ReloadActiveScene() => LoadActiveScene(SceneLoader.Active.Name, isReload: true);

    private Task TryLoadNewActiveScene(string name)
    {
        if (!IsSceneLoaded(name))
            return LoadActiveScene(name, isReload: false);
        Log.Warning($"Tried to load [{name}] but it's already loaded (use ReloadActiveScene instead)");
        return Task.CompletedTask;
    }

    private async Task LoadActiveScene(string name, bool isReload)
    {
        if (_isLoading)
        {
            Log.Warning($"Tried to load [{name}] but a scene is already loading.");
            return;
        }
        _isLoading = true;
        try
        {
            await Load(name);
        }
        finally
        {
            _isLoading = false;
        }
        Shared.IsCurrentSceneReloaded = isReload;
        Shared.ActiveSceneLoaded?.Invoke(SceneLoader.Active);
    }

    // None of these waits is scene-safe: the switch goes on past the unload that cancels those.
    private async Task Load(string name)
    {
        var old = SceneLoader.Active;
        DataParameters.Save();
        loadingScreenController.UpdateBySceneNames(old.Name, name);
        var minimumWait = Wait.Seconds(loadingScreenController.MinWaitingTime);
        await loadingScreenController.ShowAsync();
        Shared.BeforeSceneUnloaded?.Invoke();

        await SceneLoader.UnloadAsync(old);
        Log.Info($"[{old.Name}] scene unloaded");
        await minimumWait;

        // Within the same frame, so that a switch without a loading screen never shows an empty one.
        SceneLoader.Active = SceneLoader.Load(name);
        Log.Info($"[{name}] scene loaded as active");
    }

    private sealed class State
    {
        public Action? BeforeSceneUnloaded { get; set; }
        public Action<Scene>? ActiveSceneLoaded { get; set; }
        public bool IsCurrentSceneReloaded { get; set; }
    }
}
