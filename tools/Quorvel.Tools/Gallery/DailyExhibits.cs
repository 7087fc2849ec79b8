namespace Quorvel.Tools.Gallery;

/// <summary>The daily bonus and the daily missions in each of their states.</summary>
internal static class DailyExhibits
{
    private const int Level = 16;

    public static IEnumerable<Exhibit> All =>
        [
            new("daily-bonus", Bonus),
            new("daily-bonus-lift", Lift),
            new("daily-bonus-unlock", Unlock),
            new("daily-missions", Missions),
        ];

    private static void Bonus(Studio studio)
    {
        using var game = Game.StartInLobby(Level, options: studio.Options).UntilHome();
        game.Click("Daily Bonus");
        Shoot(studio, game, "1-fresh");
        game.LiftCloche(1);
        Shoot(studio, game, "2-revealed", seconds: 1.85);
        Shoot(studio, game, "3-later", seconds: 2.2);
        game.LiftCloche(2);
        Shoot(studio, game, "4-waiting", seconds: 3);
        game.Click("Continue");
        Shoot(studio, game, "5-button");
        game.Click("Daily Bonus");
        game.WatchVideo("Now");
        Shoot(studio, game, "6-ready");
        game.Click("Claim");
        Shoot(studio, game, "7-collected", seconds: 2.5);
        game.Click("Continue");
        game.Click("Daily Bonus");
        Shoot(studio, game, "8-completed");
    }

    private static void Lift(Studio studio)
    {
        using var game = Game.StartInLobby(Level, options: studio.Options).UntilHome();
        game.Click("Daily Bonus");
        game.LiftCloche();
        game.StepSeconds(0.25);
        studio.FilmStrip(game, pictures: 6, framesApart: 6);
        game.StepSeconds(1.8);
        studio.FilmStrip(game, pictures: 6, framesApart: 8, "ribbon");
    }

    private static void Unlock(Studio studio)
    {
        using var game = Game.StartInLobby(15, isFirstVisit: true, options: studio.Options);
        game.Until(() => game.CanClick("Daily Bonus"));
        Shoot(studio, game, suffix: null);
    }

    private static void Missions(Studio studio)
    {
        using var game = Game.StartInLobby(Level, options: studio.Options, arrange: () => Game.CountForDailyMissions(3))
            .UntilHome();
        game.Click("Daily Missions");
        Shoot(studio, game, "1-begun");
        game.WatchVideo("Finish");
        Shoot(studio, game, "2-claim", seconds: 2.6);
        game.Click("Claim");
        game.WatchVideo("Finish");
        Shoot(studio, game, "3-last", seconds: 2.6);
    }

    private static void Shoot(Studio studio, Game game, string? suffix, double seconds = 1)
    {
        game.StepSeconds(seconds);
        studio.Shoot(game, suffix);
    }
}
