namespace Quorvel.Shell.Scenes;

/// <summary>Picks the loading screen for a switch of scenes, and shows and hides it.</summary>
public sealed class LoadingScreenController : Singleton<LoadingScreenController>
{
    /// <summary>The theme screen comes up on every so many returns from a level.</summary>
    private const int ShowThemeInterval = 3;

    private readonly IEpisodeFacts _episodes;
    private readonly BackgroundImageScreen _episodeBackgroundScreen = new(minWaitingTime: 0.5f);
    private readonly RandomScreen _tipsRandomScreen;
    private readonly RandomScreen _themeScreensRandomScreen;
    private int _themeScreenShowCounter;
    private AbstractLoadingScreen? _activeLoadingScreen;

    public LoadingScreenController(
        IEpisodeFacts episodes,
        IReadOnlyList<LoadingScreen> tips,
        IReadOnlyList<LoadingScreen> themes
    )
    {
        _episodes = episodes;
        _tipsRandomScreen = new RandomScreen(minWaitingTime: 1.6f, Ramps.Teal, tips).Named("TipsScreen");
        _themeScreensRandomScreen = new RandomScreen(minWaitingTime: 1.1f, Ramps.Orange, themes).Named("ThemeScreen");
        Node.Containing(_episodeBackgroundScreen, _tipsRandomScreen, _themeScreensRandomScreen);
    }

    public bool IsShowing => _activeLoadingScreen?.IsShown == true;

    public float MinWaitingTime => _activeLoadingScreen?.MinWaitingTime ?? 0;

    public void UpdateBySceneNames(string currentSceneName, string newSceneName)
    {
        var previous = _activeLoadingScreen;
        _activeLoadingScreen =
            IsFromSplashScreen(currentSceneName) ? null
            : IsTipScreen(currentSceneName, newSceneName) ? _tipsRandomScreen
            : IsThemeScreen(currentSceneName, newSceneName) ? _themeScreensRandomScreen
            : _episodeBackgroundScreen;
        if (_activeLoadingScreen == _episodeBackgroundScreen)
            _episodeBackgroundScreen.Init(_episodes.GetSpriteBySceneName(newSceneName));
        // A scene that is left before it was ready never hid its screen, and nobody else would.
        if (previous != _activeLoadingScreen)
            previous?.ShowAsync(false).Forget();
    }

    public Task ShowAsync() => _activeLoadingScreen?.ShowAsync(true) ?? Task.CompletedTask;

    /// <summary>Called by the new scene when it is ready to be seen.</summary>
    public Task HideAsync() => _activeLoadingScreen?.ShowAsync(false) ?? Task.CompletedTask;

    private static bool IsFromSplashScreen(string currentSceneName) =>
        currentSceneName == Constants.SplashScreenSceneBuildName;

    private static bool IsTipScreen(string currentSceneName, string newSceneName) =>
        (currentSceneName, newSceneName) is (Constants.LobbySceneBuildName, Constants.GameSceneBuildName);

    /// <summary>Asking counts a return from a level.</summary>
    private bool IsThemeScreen(string currentSceneName, string newSceneName)
    {
        if ((currentSceneName, newSceneName) is not (Constants.GameSceneBuildName, Constants.LobbySceneBuildName))
            return false;

        var isDue = _themeScreenShowCounter == 0 || _episodes.LevelsBeforeUnlock == 0;
        _themeScreenShowCounter = (_themeScreenShowCounter + 1) % ShowThemeInterval;
        return isDue;
    }
}
