/*
 * Photographs the cookbook and the express by playing a real game through the Game driver. An
 * exhibit returns to the game with chosen reds, wins and level, gets past whatever comes first,
 * and then clicks a button and shoots through Open. Collect differs: it films the reds arriving
 * and opens nothing.
 */
namespace Quorvel.Tools.Gallery;

/// <summary>The cookbook and the express.</summary>
internal static class TrackExhibits
{
    private const string Cookbook = "Cookbook Treasures";
    private const string Express = "Quorvel Express";

    public static IEnumerable<Exhibit> All =>
        [
            Popup("cookbook-single", Cookbook, reds: 9),
            Popup("cookbook-chest", Cookbook, reds: 300),
            new("track-cookbook-collect", Collect),
            new("track-cookbook-completed", CookbookCompleted),
            Popup("express-under-way", Express, wins: 3),
            Popup("express-locked", Express, level: 18),
            new("track-express", ExpressToItsEnd),
        ];

    /// <summary>
    /// Adds the "track-" prefix itself, so names passed here leave it out, while the exhibits made
    /// directly in All spell it in full.
    /// </summary>
    private static Exhibit Popup(string name, string button, int reds = 0, int wins = 0, int level = 23) =>
        new($"track-{name}", studio =>
        {
            using var game = Game.ReturnWith(reds, wins, level, options: studio.Options).TapThroughPrizes();
            Open(studio, game, button);
        });

    private static void Open(Studio studio, Game game, string button, string? suffix = null)
    {
        game.Click(button);
        studio.ShootAfter(2, game, suffix);
    }

    private static void Collect(Studio studio)
    {
        using var game = Game.ReturnWith(reds: 32, options: studio.Options);
        // The text waited for repeats the number of reds above, so the two must change together.
        game.Until(() => game.Sees("+32"));
        studio.FilmStrip(game, pictures: 12, framesApart: 14);
    }

    private static void CookbookCompleted(Studio studio)
    {
        using var game = Game.ReturnWith(reds: 100_000, options: studio.Options);
        game.Restart();
        game.UntilHome().StepSeconds(1);
        studio.Shoot(game, "bar");
        Open(studio, game, Cookbook);
    }

    private static void ExpressToItsEnd(Studio studio)
    {
        using var game = Game.ReturnWith(wins: 15, options: studio.Options).UntilHome();
        foreach (var chest in new[] { "first", "second", "third" })
        {
            // The popup is opened afresh for each chest, and shot before the claim. The suffix
            // tells apart the pictures of one exhibit.
            Open(studio, game, Express, $"{chest}-chest");
            game.Click("ClaimChest");
            game.StepSeconds(1);
            game.TapThroughPrizes();
        }
        Open(studio, game, Express, "completed");
    }
}
