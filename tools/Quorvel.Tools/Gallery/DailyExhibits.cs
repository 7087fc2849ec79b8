/*
 * Plays the daily bonus and the daily missions from the lobby and takes pictures along the way.
 * Each method owns one game, started with the studio's options, and moves it on by clicks, videos
 * and waits. Later pictures depend on the state that earlier steps left, so steps can't be
 * reordered or dropped alone. Numbered suffixes keep the pictures of one run in the order of play.
 */
namespace Quorvel.Tools.Gallery;

/// <summary>The daily bonus and the daily missions in each of their states.</summary>
internal static class DailyExhibits
{
    /// <summary>
    /// The lobby level for these exhibits except the unlocking, which starts at 15 on a first
    /// visit.
    /// </summary>
    private const int Level = 16;

    public static IEnumerable<Exhibit> All =>
        [
            new("daily-bonus", Bonus),
            new("daily-bonus-lift", Lift),
            new("daily-bonus-unlock", Unlock),
            new("daily-missions", Missions),
            new("daily-missions-long-day", LongDay),
        ];

    /// <summary>
    /// One bonus from fresh to completed. The waits add up across pictures: the second cloche is
    /// lifted 4.05 seconds after the first, so changing one wait shifts what the later pictures
    /// catch.
    /// </summary>
    private static void Bonus(Studio studio)
    {
        using var game = Game.StartInLobby(Level, options: studio.Options).UntilHome();
        game.Click("Daily Bonus");
        studio.ShootAfter(1, game, "1-fresh");
        game.LiftCloche(1);
        studio.ShootAfter(1.85, game, "2-revealed");
        studio.ShootAfter(2.2, game, "3-later");
        game.LiftCloche(2);
        studio.ShootAfter(3, game, "4-waiting");
        // Leaving the popup shows its button in the lobby while the bonus waits; the next click
        // opens it again.
        game.Click("Continue");
        studio.ShootAfter(1, game, "5-button");
        game.Click("Daily Bonus");
        // The video ends the waiting, and only then can the Claim below be clicked.
        game.WatchVideo("Now");
        studio.ShootAfter(1, game, "6-ready");
        game.Click("Claim");
        studio.ShootAfter(2.5, game, "7-collected");
        game.Click("Continue");
        game.Click("Daily Bonus");
        studio.ShootAfter(1, game, "8-completed");
    }

    private static void Lift(Studio studio)
    {
        using var game = Game.StartInLobby(Level, options: studio.Options).UntilHome();
        game.Click("Daily Bonus");
        game.LiftCloche();
        // Skips the first quarter second, so that the six pictures fall on the part of the motion
        // after it.
        game.StepSeconds(0.25);
        studio.FilmStrip(game, pictures: 6, framesApart: 6);
        game.StepSeconds(1.8);
        // The suffix keeps this second strip apart from the first, which has none.
        studio.FilmStrip(game, pictures: 6, framesApart: 8, "ribbon");
    }

    private static void Unlock(Studio studio)
    {
        using var game = Game.StartInLobby(15, isFirstVisit: true, options: studio.Options);
        // Waits for the button itself, since on this visit it has to be unlocked before it takes a
        // click.
        game.Until(() => game.CanClick("Daily Bonus"));
        studio.ShootAfter(1, game);
    }

    private static void Missions(Studio studio)
    {
        // The count for the missions is arranged as part of starting the game, so the popup
        // already has progress in its first picture.
        using var game = Game.StartInLobby(Level, options: studio.Options, arrange: () => Game.CountForDailyMissions(3))
            .UntilHome();
        game.Click("Daily Missions");
        studio.ShootAfter(1, game, "1-begun");
        game.WatchVideo("Finish");
        studio.ShootAfter(2.6, game, "2-claim");
        // Claiming brings up the next mission, which the second video finishes for the last
        // picture.
        game.Click("Claim");
        game.WatchVideo("Finish");
        studio.ShootAfter(2.6, game, "3-last");
    }

    /// <summary>A remote day may hold more steps than the usual three, and gets a panel for each.</summary>
    private static void LongDay(Studio studio)
    {
        // Step n asks for n wins and pays 10 times n coins, so the five run from 1 win for 10
        // coins to 5 wins for 50.
        var steps = Enumerable
            .Range(1, 5)
            .Select(number => new DailyMissionData(
                new Mission(
                    new MissionObjective(WonLevelProperty.Win),
                    number,
                    new PrizeSet(new Prize(InventoryItemType.Coins, 10 * number))
                ),
                "Win <color=#E92B35>{0}</color> {0:level|levels}"
            ));
        var week = Json.Serialize(new { Monday = steps });
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // serialized week.
        var options = studio.Options with { RemoteJson = $$"""{ "new_daily_mission_activity": {{week}} }""" };
        using var game = Game.StartInLobby(Level, options: options).UntilHome();
        game.Click("Daily Missions");
        studio.ShootAfter(1, game);
    }
}
