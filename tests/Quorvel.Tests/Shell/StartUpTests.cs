/*
 * Launches the whole game through Game and checks where a start ends: in a level, in the lobby, or
 * on the splash with a message. Faults and settings go in through the launch options, whose
 * Configure callback provides a service of the test's own. Time moves only when a test steps it or
 * waits for a condition, and Restart starts the game again on what the last run saved.
 */
using Quorvel.Platform;
using Quorvel.Platform.Analytics;
using Quorvel.Platform.Diagnostics;
using Quorvel.Tests.Meta;

namespace Quorvel.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_goes_through_the_splash_into_a_level_and_a_returning_one_to_the_lobby()
    {
        using var game = Game.Launch();
        // After 1.9 seconds the logo has gone but the splash scene is still active, which pins the
        // moment just before the level. The level must then come within 30 frames.
        game.StepSeconds(1.9);
        Assert.Equal(("SplashScreen", false), (SceneLoader.Active.Name, game.Sees("LogoScreen")));
        game.Until(() => SceneLoader.Active.Name == "Game", maxFrames: 30);

        var steps = game
            .SentEvents.Where(sent => sent.Parameters["load_time"] is not null && sent.Name.EndsWith("_initialized"))
            .ToList();
        Assert.Equal(
            ["settings_initialized", "resources_initialized", "user_initialized", "systems_initialized"],
            steps.Select(sent => sent.Name)
        );
        Assert.Contains("\"custom_first_open_time\":\"1803895200000\"", steps[0].Line.ToJsonString());

        // The level number has to be saved before the restart, since the next run takes it from
        // the saved data to tell a returning player from a new one.
        DataParameters.LevelNumber.Set(1);
        DataParameters.Save();
        game.Restart();
        game.UntilScene("Lobby");
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("[custom_first_open_time] set"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_minimising_the_lobby_saves_what_was_spent(bool isKilledAfterMinimising)
    {
        using var game = Game.StartInLobby(level: 2);
        // Nothing here saves the coins, so the save has to come from the closing or the
        // minimising. A killed game has only the minimising to do it.
        game.Coins.SetQuantity(123);

        if (isKilledAfterMinimising)
            game.Minimize(TimeSpan.FromSeconds(1));
        game.Restart(kill: isKilledAfterMinimising);

        Assert.Equal(123, game.UntilPlayerLoaded().Coins.Quantity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_start_says_so_once_and_stays_on_the_splash_with_a_stack_only_in_the_report_of_a_fault_of_the_code(
        bool isDiskFault
    )
    {
        // An IOException stands for a fault of the disk, the other exception for a fault of the
        // code. Both must look the same to the player and in the log; only the crash report tells
        // them apart.
        Exception fault = isDiskFault
            ? new IOException("No space left on device")
            : new InvalidOperationException("out of order");
        using var game = Game.Launch(
            new() { Configure = () => App.Provide<IAnalyticsService>(new BrokenAnalytics(fault)) }
        );
        game.ExpectError(fault.Message);

        game.StepSeconds(3);
        Assert.Contains(game.Texts, shown => shown.Contains("could not start"));
        game.Click("Exit");

        Assert.Equal(("SplashScreen", true), (SceneLoader.Active.Name, game.App.IsQuitRequested));
        // The filter takes Error and whatever the enum ranks above it, so a second entry for the
        // same fault, under either type, would break the count.
        var error = Assert.Single(game.Logged, entry => entry.Type >= LogType.Error);
        Assert.Equal((LogType.Error, true), (error.Type, error.Message.Contains(fault.Message)));
        Assert.DoesNotContain("   at ", error.Message);
        var log = File.ReadAllText(Path.Combine(game.DataDirectory, LocalCrashReporter.LogName));
        Assert.Single(log.Split('\n'), line => line.Contains(fault.Message));
        Assert.DoesNotContain("   at ", log);
        var reports = Path.Combine(game.DataDirectory, LocalCrashReporter.ReportsName);
        // A disk fault may leave no report file at all, and the check for the file keeps that from
        // throwing. A fault of the code must leave one with a stack frame from the game's own
        // namespace.
        Assert.Equal(!isDiskFault, File.Exists(reports) && File.ReadAllText(reports).Contains("   at Quorvel."));
    }

    [Theory]
    [InlineData("cut short", "is unreadable at line 1")]
    [InlineData("missing", "cannot be read: Could not find file")]
    [InlineData("in no folder", "cannot be read: Could not find a part of the path")]
    public void A_damaged_or_missing_track_is_named_where_the_start_fails_and_logged_without_a_stack(
        string damage,
        string fault
    )
    {
        var root = Directory.CreateTempSubdirectory("quorvel-levels-").FullName;
        var library = new LevelLibrary(root);
        library.SaveLevel("0", new LevelPicture("RGB GBR"));
        // The track is saved whole first, so that the damage done below is the only thing wrong
        // with it.
        library.SaveTrack(new(LevelsManager.SwipeTrackName, [new(library.Group("0"))], library.Group("0")));
        var track = library.TrackPath(LevelsManager.SwipeTrackName);
        if (damage == "cut short")
            File.WriteAllText(track, """{"backupGroup": "0", "levels": [{"group": "0", "pick""");
        else if (damage == "missing")
            File.Delete(track);
        else
            Directory.Delete(Path.GetDirectoryName(track)!, recursive: true);
        // A cut track is found and fails only in the reading, so one error is expected. A track
        // that is gone is first reported as an address not found, and then with the fault itself.
        using var game = Game.Launch(
            new()
            {
                Configure = () => App.Provide(new LevelLibrary(root)),
                ExpectedErrors = damage == "cut short" ? [fault] : ["Track address [New Core GLD] not found", fault],
            }
        );

        game.StepSeconds(3);
        game.Click("Exit");

        Assert.Equal(("SplashScreen", true), (SceneLoader.Active.Name, game.App.IsQuitRequested));
        Assert.Contains(game.Texts, shown => shown.Contains($"{Path.GetFileName(track)} is damaged or missing"));
        Assert.Contains(game.Logged, entry => entry.Type == LogType.Error && entry.Message.Contains(fault));
        Assert.DoesNotContain(game.Logged, entry =>
            entry.Type == LogType.Exception || entry.Message.Contains("   at ")
        );
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_new_player_whose_first_level_and_every_backup_fail_is_told_so_in_the_lobby()
    {
        // The launch options come from this helper, so it has to outlive the game; being declared
        // first, it is disposed last.
        using var levels = new UnplayableLevels(new LevelPicture("RGB GBR"));
        using var game = Game.Launch(levels.Options);

        game.UntilScene("Lobby");
        game.Until(() => game.CanClick("CutRibbon"));
        game.StepSeconds(0.5);
        game.Click("CutRibbon");
        game.Until(() => game.CanClick("OK"));
        Assert.True(game.Sees("LevelMissingPopup"));
        game.Click("OK");
        game.UntilHome();
        // Playing again from the home screen must end in the same popup, with the level number
        // still 1: a failed level is neither passed nor skipped.
        game.Click("PlayButton");
        game.Until(() => game.CanClick("OK"));

        Assert.Equal(("Lobby", 1), (SceneLoader.Active.Name, LevelsManager.LevelNumber));
        Assert.True(game.Sees("LevelMissingPopup"));
    }

    [Fact]
    public void The_terms_are_asked_for_once_when_the_settings_name_them()
    {
        var settings = new AppSettings { TermsUrl = "https://example.org/t", PrivacyUrl = "https://example.org/p" };
        using var game = Game.Launch(new() { Configure = () => App.Provide(settings) });
        game.StepSeconds(4);

        game.Click(game.Texts.Single(text => text.Contains("Terms of Service")));
        game.Click("OK");
        game.UntilScene("Game");
        // The second run is not given a click on the terms, so it leaves the splash only if it
        // does not ask again. The event list covers both runs and still holds one terms_shown.
        game.Restart();
        game.Until(() => SceneLoader.Active.Name != "SplashScreen");

        Assert.Equal([settings.TermsUrl], game.Links);
        Assert.Equal(
            ["terms_shown", "terms_link_clicked", "terms_approved"],
            game.EventNames.Where(name => name.StartsWith("terms"))
        );
    }

    /// <summary>
    /// Accepts events and the user id in silence and throws the given exception when a user
    /// property is set, which makes the start fail at that call.
    /// </summary>
    private sealed class BrokenAnalytics(Exception fault) : IAnalyticsService
    {
        public bool IsCollectionEnabled { get; set; }

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) { }

        public void SetUserId(string userId) { }

        public void SetUserProperty(string name, string value) => throw fault;
    }
}
