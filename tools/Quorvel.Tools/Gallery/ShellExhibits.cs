using Quorvel.Platform;
using Quorvel.Platform.Analytics;
using Quorvel.Scenes;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;

namespace Quorvel.Tools.Gallery;

/// <summary>Start-up, the loading screens, and what is laid over the game.</summary>
internal static class ShellExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("shell-splash", Splash),
            new("shell-splash-failure", Failure),
            new("shell-loading-tips", studio => Pages(studio, Ramps.Teal, TipPages.All)),
            new("shell-loading-themes", studio => Pages(studio, Ramps.Orange, ThemePages.All)),
            new("shell-loading-background", Background),
            new("shell-overlays", Overlays),
            new("shell-popup-save-failed", SaveFailed),
            new("shell-popup-save-restored", studio => SaveLost(studio, hasBackup: true)),
            new("shell-popup-save-lost", studio => SaveLost(studio, hasBackup: false)),
        ];

    private static void Splash(Studio studio)
    {
        using var game = Game.Launch(
            studio.Options with
            {
                Configure = () =>
                    App.Provide(
                        new AppSettings
                        {
                            TermsUrl = "https://example.org/terms",
                            PrivacyUrl = "https://example.org/privacy",
                        }
                    ),
            }
        );
        game.Step(10);
        studio.FilmStrip(game, pictures: 6, framesApart: 11);
        studio.ShootAfter(2, game, "terms");
    }

    private static void Failure(Studio studio)
    {
        using var game = Game.Launch(
            studio.Options with
            {
                Configure = () => App.Provide<IAnalyticsService>(new BrokenAnalytics()),
            }
        );
        game.ExpectError(BrokenAnalytics.Message);
        studio.ShootAfter(3, game);
    }

    private static void Pages(Studio studio, Ramp backdrop, IReadOnlyList<LoadingScreen> pages)
    {
        using var driver = new Driver(studio.Options);
        var screen = new RandomScreen(
            0,
            backdrop,
            [.. pages.Select(page => page with { Type = LoadingScreenType.ShowAlways })]
        ).Spawn();
        studio.Sheet(
            pages.Select(_ =>
            {
                screen.ShowAsync(true).Forget();
                driver.StepSeconds(1);
                return driver.Screenshot();
            }),
            columns: 4
        );
    }

    private static void Background(Studio studio)
    {
        using var game = Game.Launch(studio.Options);
        game.UntilScene(Constants.GameSceneBuildName);
        MultiSceneManager.Instance.ReloadActiveScene().Forget();
        studio.ShootAfter(0.4, game);
    }

    private static void Overlays(Studio studio)
    {
        using var game = Game.Launch(studio.Options);
        game.UntilScene(Constants.GameSceneBuildName);
        var overlays = App.Require<IOverlays>();
        overlays.ShowAdCard(new AdCard("Rewarded video", Seconds: 5, IsRewarded: true)).Forget();
        studio.ShootAfter(2.5, game, "advertisement");
        game.Click("Close");
        overlays.ShowBanner(true);
        overlays.ConfirmPayment("Picnic Basket", "$4.99").Forget();
        studio.ShootAfter(1, game, "payment");
        game.Click("Cancel");
        game.PressKey(KeyCode.Escape);
        studio.ShootAfter(1, game, "exit");
    }

    /// <summary>A new player whose folder takes no save, as a read-only or full disk would not.</summary>
    private static void SaveFailed(Studio studio)
    {
        using var game = Game.Launch(studio.Options);
        game.ExpectError("Could not save");
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "preferences.tmp"));
        game.WaitFor<SaveFailedPopup>();
        studio.ShootAfter(1, game);
    }

    /// <summary>A player at level 16 whose save has been cut in half, with or without a good copy before it.</summary>
    private static void SaveLost(Studio studio, bool hasBackup)
    {
        using var game = Game.StartWithUnreadableSave(hasBackup, options: studio.Options);
        game.WaitFor<LostSavePopup>();
        studio.ShootAfter(1, game);
    }

    /// <summary>A service that fails on the first open, as a full disk would.</summary>
    private sealed class BrokenAnalytics : IAnalyticsService
    {
        public const string Message = "out of order";

        public bool IsCollectionEnabled { get; set; }

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) { }

        public void SetUserId(string userId) { }

        public void SetUserProperty(string name, string value) => throw new InvalidOperationException(Message);
    }
}
