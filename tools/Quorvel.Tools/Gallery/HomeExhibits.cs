/*
 * Opens the lobby at chosen levels and takes pictures of its tabs, episodes, prompts and popups.
 * Shot serves the plain cases of one level and at most one click, while Home and Opening return
 * bitmaps that are gathered into sheets. The remaining methods play a longer scene. Where the
 * arrival itself is the subject, the game is not first run until home.
 */
using Quorvel.Lobby.Areas;
using Quorvel.Lobby.Home;
using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>The lobby's tabs, its episodes, and the popups and screens that belong to no activity.</summary>
internal static class HomeExhibits
{
    private const int QuietLevel = 13;

    /// <summary>
    /// The sheets receive lazy sequences, so their games start one by one as pictures are asked
    /// for. With twenty levels to an episode, index * 20 + 8 gives 8, 28 and so on up to 228, the
    /// eighth level of each of twelve episodes.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            Shot("tab-home", level: 33),
            Shot("tab-areas-start", level: 5, button: "AreasTab"),
            Shot("tab-areas", level: 47, button: "AreasTab"),
            Shot("tab-areas-end", level: 241, button: "AreasTab"),
            Shot("tab-shop", QuietLevel, button: "ShopTab"),
            Shot("more-chapters", level: 241, button: "PlayButton"),
            Shot("more-lives", QuietLevel, button: "PlayButton", hearts: 0),
            new("home-bonus-level", BonusLevel),
            new("home-play-buttons", studio =>
                studio.Sheet(
                    Enum.GetValues<LevelDifficulty>().Select(look => Home(studio, QuietLevel, look)),
                    columns: 4
                )
            ),
            new("home-episodes", studio =>
                studio.Sheet(Enumerable.Range(0, 12).Select(index => Home(studio, index * 20 + 8)), columns: 6)
            ),
            new("home-episode-openings", studio =>
                studio.Sheet(Enumerable.Range(0, 12).Select(index => Opening(studio, index)), columns: 6)
            ),
            new("home-entry", Entry),
            new("home-prompts", Prompts),
            new("home-level-missing", LevelMissing),
            new("home-new-episode", NewEpisode),
            new("home-chef-reward", ChefReward),
        ];

    /// <summary>
    /// Adds the "home-" prefix itself, so callers pass the name without it. With no button the
    /// picture shows the lobby as it opens.
    /// </summary>
    private static Exhibit Shot(string name, int level, string? button = null, int? hearts = null) =>
        new($"home-{name}", studio =>
        {
            using var game = Game.StartInLobby(level, hearts: hearts, options: studio.Options).UntilHome();
            if (button is not null)
                game.Click(button);
            studio.ShootAfter(2, game);
        });

    /// <summary>
    /// The caller owns the returned game and must dispose it. The difficulty is set through
    /// arrange, before the run until home, so that the lobby is already showing it on arrival.
    /// </summary>
    private static Game Visit(Studio studio, int level, LevelDifficulty look) =>
        Game.StartInLobby(level, options: studio.Options, arrange: () =>
                LevelsManager.Instance.Level.LevelDifficulty = look
            )
            .UntilHome();

    /// <summary>
    /// The screenshot is taken before the game is disposed, and only the bitmap leaves the method.
    /// </summary>
    private static SKBitmap Home(Studio studio, int level, LevelDifficulty look = LevelDifficulty.Normal)
    {
        using var game = Visit(studio, level, look);
        game.StepSeconds(1);
        return game.Screenshot();
    }

    /// <summary>The ribbon of an episode, as a player who has just finished the one before sees it.</summary>
    private static SKBitmap Opening(Studio studio, int index)
    {
        // Index 3 starts at level 61, the first after three episodes of twenty, with episode
        // number 3 stored. The two must fit together for the ribbon to wait uncut.
        using var game = Game.StartInLobby(index * 20 + 1, options: studio.Options, arrange: () =>
            DataParameters.EpisodeNumber.Set(index)
        );
        // Waits for the ribbon rather than for home, since it must be ready for a click before the
        // picture makes sense.
        game.Until(() => game.CanClick("CutRibbon"));
        game.StepSeconds(1);
        return game.Screenshot();
    }

    private static void BonusLevel(Studio studio)
    {
        using var game = Visit(studio, QuietLevel, LevelDifficulty.Bonus);
        game.Click("PlayButton");
        studio.ShootAfter(1, game);
    }

    private static void Entry(Studio studio)
    {
        // The coins wait in the buffer before the lobby appears, so the strip, which starts
        // without waiting for home, can show them arrive.
        using var game = Game.StartInLobby(QuietLevel, options: studio.Options, arrange: () =>
            PlayerResources.Instance.AddToCoinsBuffer(85)
        );
        studio.FilmStrip(game, pictures: 12, framesApart: 9);
    }

    private static void Prompts(Studio studio)
    {
        using var game = Game.StartInLobby(QuietLevel, options: studio.Options with { RemoteFiles = ["showcase"] });
        // The order matters: the rating prompt is awaited only after the click on the update
        // prompt has got it out of the way.
        foreach (var button in new[] { "Update", "Rate us" })
        {
            game.Until(() => game.CanClick(button));
            studio.Shoot(game, button == "Update" ? "version-update" : "rate-us");
            game.Click(button);
        }
    }

    /// <summary>What stands in the lobby when no file, not even a backup, makes the next level.</summary>
    private static void LevelMissing(Studio studio)
    {
        using var game = Game.StartInLobby(QuietLevel, options: studio.Options).UntilHome();
        // Calls the popup on the one controller in the scene, so no level file has to be missing.
        // It is not awaited, because the next line must step the frames in which it opens.
        game.All<HomeTabController>().Single().ShowLevelMissingPopup().Forget();
        studio.ShootAfter(1, game);
    }

    private static void ChefReward(Studio studio)
    {
        using var game = Game.StartInLobby(level: 2, isFirstVisit: true, options: studio.Options);
        // Waits for the text, as the popup opens by itself on this visit and needs no click.
        game.Until(() => game.Sees("Chef's Reward"));
        studio.ShootAfter(1, game);
    }

    private static void NewEpisode(Studio studio)
    {
        // Level 41 is the first of the third twenty, and a first visit there brings up the ribbon.
        using var game = Game.StartInLobby(41, isFirstVisit: true, options: studio.Options);
        studio.ShootAfter(1.2, game, "ribbon");
        game.Click("CutRibbon");
        studio.FilmStrip(game, pictures: 12, framesApart: 11, "cut");
        // The prize popup comes once the cutting is done, so its picture is timed from its
        // appearance and not from the click.
        game.WaitFor<EpisodePrizePopup>();
        studio.ShootAfter(1, game, "prize");
        game.Click("Cloche");
        studio.ShootAfter(2.5, game, "prize-offer");
        // Claim can't be clicked at once after the cloche, so the picture before it shows the
        // offer and this one the button.
        game.Until(() => game.CanClick("Claim"));
        studio.ShootAfter(0.5, game, "prize-claim");
        game.Click("Claim");
        game.Until(() => game.Sees("Tap to continue"));
        studio.ShootAfter(0.5, game, "prize-reward");
    }
}
