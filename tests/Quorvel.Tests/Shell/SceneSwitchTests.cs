/*
 * Checks scene switching and the loading screens that cover it, run frame by frame through a
 * Driver. The constructor registers the two scenes, loads the Lobby, then puts the screen
 * controller and the scene manager that uses it into SceneLoader.Persistent, so both outlive a
 * switch. The class passes itself to the controller as its IEpisodeFacts, so a test can change
 * LevelsBeforeUnlock under a controller that is already built.
 */
using Quorvel.Shell.Scenes;

namespace Quorvel.Tests.Shell;

public sealed class SceneSwitchTests : IDisposable, IEpisodeFacts
{
    private readonly Driver _driver = new();
    private readonly LoadingScreenController _screens;
    private readonly MultiSceneManager _scenes;

    public SceneSwitchTests()
    {
        SceneLoader.Register("Lobby", scene => scene.Add(new PopupsController()));
        SceneLoader.Register("Game", _ => { });
        SceneLoader.Load("Lobby");
        _screens = SceneLoader.Persistent.Add(
            new LoadingScreenController(
                this,
                [
                    Page("first"),
                    Page("second"),
                    Page("swipe", LoadingScreenType.SwipeOnly),
                    Page("switch", LoadingScreenType.SwitchOnly),
                ],
                [Page("theme", LoadingScreenType.SwitchOnly)]
            )
        );
        _scenes = SceneLoader.Persistent.Add(new MultiSceneManager(_screens));
    }

    public int LevelsBeforeUnlock { get; private set; } = 5;

    public Picture GetSpriteBySceneName(string sceneName) => Art.Splash;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_switch_runs_behind_a_screen_that_swallows_clicks_and_leaves_no_lock()
    {
        // The open popup gives the Lobby a Close button, without which CanClick would be false at
        // the unload whatever the loading screen did.
        _driver.Await(_driver.WaitFor<PopupsController>().CreatePopupAsync(new TextPopup()));
        (bool, bool)? atUnload = null;
        MultiSceneManager.BeforeSceneUnloaded += () => atUnload = (_driver.Sees("second"), _driver.CanClick("Close"));
        var start = Time.Elapsed;

        _driver.Await(_scenes.LoadGameScene());

        Assert.Equal((true, false), atUnload);
        Assert.InRange(Time.Elapsed - start, _screens.MinWaitingTime - 0.01, _screens.MinWaitingTime + 0.1);
        Assert.Equal(("Game", false), (SceneLoader.Active.Name, MultiSceneManager.IsSceneLoaded("Lobby")));
        Assert.False(InputController.LockService.IsTagLocked(InputLockTag.GameCanvas));
        Assert.True(_driver.Sees("second"));
    }

    [Fact]
    public void A_refused_switch_only_warns()
    {
        List<(string, bool)> loaded = [];
        MultiSceneManager.ActiveSceneLoaded += scene =>
            loaded.Add((scene.Name, MultiSceneManager.IsCurrentSceneReloaded));

        // The reload is left unawaited so that the game scene is asked for while it still runs.
        // The Lobby is then asked for when it is already active. Neither request loads anything,
        // and each leaves one warning.
        var reload = _scenes.ReloadActiveScene();
        _driver.Await(_scenes.LoadGameScene());
        _driver.Await(reload);
        _driver.Await(_scenes.LoadLobbyScene());

        Assert.Equal([("Lobby", true)], loaded);
        Assert.Equal(2, _driver.Logged.Count(entry => entry.Type == LogType.Warning));
    }

    [Theory]
    [InlineData(false, "second swipe first second")]
    [InlineData(true, "second switch first second")]
    public void Tips_rotate_from_the_second_and_suit_the_mechanic(bool isSwitch, string expected)
    {
        MatchLogic.Toggle(isSwitch);

        // The query is lazy: the four screens are shown only as Join reads them, after the
        // mechanic is set. For the swipe mechanic the rotation passes over "switch" and wraps
        // round to "first".
        var pages = Enumerable.Range(0, 4).Select(_ => Showing("Lobby", "Game", () => _driver.Texts.First()));

        Assert.Equal(expected, string.Join(' ', pages));
    }

    [Fact]
    public void The_theme_screen_comes_on_every_third_return_and_before_an_unlock_even_without_a_page()
    {
        bool Returns() =>
            Showing("Game", "Lobby", () =>
                _driver.All<AbstractLoadingScreen>().Single(it => it.IsShown).Name == "ThemeScreen"
            );

        // Turns 1 and 4 bring the theme screen, so the next by count would be turn 7. The fifth
        // return shows it only because LevelsBeforeUnlock has dropped to 0.
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(_ => Returns()).ToList());
        LevelsBeforeUnlock = 0;
        Assert.True(Returns());
    }

    private static LoadingScreen Page(string text, LoadingScreenType type = LoadingScreenType.ShowAlways) =>
        new(() => Ui.Text(text, TextStyle.Body), type);

    /// <summary>
    /// Runs one whole show and hide, and calls look in between, while the screen is fully up. Each
    /// call moves the controller's rotation on, so the order of calls matters to the results.
    /// </summary>
    private T Showing<T>(string from, string to, Func<T> look)
    {
        _screens.UpdateBySceneNames(from, to);
        _driver.Await(_screens.ShowAsync());
        var seen = look();
        _driver.Await(_screens.HideAsync());
        return seen;
    }
}
