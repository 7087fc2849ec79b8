/*
 * Plays, loses, wins and quits games, then reads back the analytics events they sent. Sent gives
 * the parameters of each event by name, and Values flattens the chosen ones into a line, so that a
 * whole report is compared at once. Tests that start a further game wait for it with UntilStarted,
 * since retries and scene loads go on after the call returns.
 */
using System.Text.Json.Nodes;
using Quorvel.Level.Managers;
using Quorvel.Shell.Scenes;
using Quorvel.Tests.Level;

namespace Quorvel.Tests.Listeners;

public sealed class AnalyticsTrackerTests
{
    [Fact]
    public void Tries_are_counted_through_a_retry_and_a_restart_until_the_level_is_won()
    {
        // Tries go on through the app's restart (1, 2, 3) and begin again after the win, while
        // games_in_session falls back to 1 with the restart. Only a start made by Retry is marked
        // as one.
        using var game = Game.Start(level: 1);
        GameManager.Instance.Lose();
        GameManager.Retry([InventoryItemType.DiscoBallBoosters]);
        UntilStarted(game);
        GameManager.Instance.Lose();
        game.Restart();
        game.UntilScene(Constants.LobbySceneBuildName);
        MultiSceneManager.Instance.LoadGameScene().Forget();
        UntilStarted(game);
        GameManager.Instance.Win();
        GameManager.Retry([]);
        UntilStarted(game);

        Assert.Equal(
            ["1 1 False", "2 2 True", "3 1 False", "1 2 True"],
            game.Sent("game_start").Select(start => Values(start, "try_number", "games_in_session", "is_restart"))
        );
        Assert.Equal(
            ["[]", """["DiscoBall"]""", "[]", "[]"],
            game.Sent("game_start").Select(start => Values(start, "boosters_used"))
        );
        // Lost, lost and won make three ends for level 1; the fourth start comes after the win and
        // is not counted here.
        Assert.Equal((3, 3), (game.Sent("level_1_start").Count, game.Sent("level_1_end").Count));
    }

    [Fact]
    public void A_milestones_win_is_reported_before_its_end_with_the_coins_won()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, number: 6);

        game.MatchTomatoes();
        game.SkipCelebration();

        string[] names = ["game_start", "tutorial_end", "game_end"];
        // Other events are filtered out but the order is kept, so this also proves that
        // tutorial_end comes before game_end.
        Assert.Equal(names, game.EventNames.Where(names.Contains));
        Assert.Equal("""{"Red":3}""", Values(game.Sent("game_start").Single(), "targets"));
        var end = game.Sent("game_end").Single();
        // Four moves to begin with and one played, which leaves three at the win.
        Assert.Equal(
            "win 4 1 17 {}",
            Values(end, "result", "initial_moves", "moves_played", "coins_won", "global_used")
        );
        Assert.Null(end["targets_left"]);
        // The level reached is the one after the win.
        Assert.Equal(
            ["tutorial_end {}", """sng_level_achieved {"sng_attr_level":"7"}"""],
            game.JsonLines("attribution.jsonl").Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString()}")
        );
    }

    [Fact]
    public void A_quit_reports_what_was_spent_and_what_was_left()
    {
        // Four reds are asked for and the hammer takes one: 1 / 4 = 0.25 done and 3 left. The 900
        // is what the extra moves cost.
        using var game = Game.Start(
            LevelFixtures.WonWithThreeLeft with
            {
                Targets = [(GridObjectType.Red, 4)],
            },
            isSwitch: true,
            coins: 1000,
            number: 30
        );
        game.UntilPlaying();
        game.Click("Hammer");
        game.StepSeconds(1);
        game.Tap(new GridPosition(1, 0));
        game.StepSeconds(3);
        PlayerResources.Instance.Buyer.BuyExtraMoves(900);

        game.Await(GameManager.Instance.Quit());

        Assert.Equal(
            """quit 900 {"Hammer":1} {"Red":0.25} {"Red":3}""",
            Values(
                game.Sent("game_end").Single(),
                "result",
                "coins_spent",
                "global_used",
                "targets_completion_rate",
                "targets_left"
            )
        );
    }

    [Fact]
    public void A_quit_before_the_level_has_started_reports_empty_counters()
    {
        using var game = Game.Start(LevelFixtures.WonWithThreeLeft, isSwitch: true, coins: 1000);
        PlayerResources.Instance.Buyer.BuyExtraMoves(900);
        GameManager.Instance.Lose();
        GameManager.Retry([]);
        // Held on to because Instance is replaced by the next game's manager; the wait below needs
        // the old one to see it destroyed.
        var lost = GameManager.Instance;
        game.Until(() => lost.IsDestroyed && game.Sees("gear"));

        game.Await(GameManager.Instance.Quit());

        Assert.Single(game.Sent("game_start"));
        // The 900 spent before the loss belongs to the first report; the second game must not
        // inherit it. It also quits before sending a game_start, hence the single one above.
        Assert.Equal(["lose 900", "quit 0"], game.Sent("game_end").Select(end => Values(end, "result", "coins_spent")));
    }

    /// <summary>
    /// Plain values come out without quotes, objects and arrays as JSON, and a missing name as an
    /// empty text between the spaces.
    /// </summary>
    private static string Values(JsonNode parameters, params string[] names) =>
        string.Join(
            ' ',
            names.Select(name => parameters[name] is JsonValue plain ? $"{plain}" : parameters[name]?.ToJsonString())
        );

    private static void UntilStarted(Game game)
    {
        // Counts the starts from here on, so it must be called right after the retry or load that
        // it waits for; a start already past would not end the wait.
        var starts = game.Record<GameStartedArgs>(BusEventType.GameStarted);
        game.Until(() => starts.Count > 0);
    }
}
