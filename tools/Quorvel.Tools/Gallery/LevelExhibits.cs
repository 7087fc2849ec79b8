/*
 * Starts levels in set conditions and takes pictures of the level screen, its popups and its
 * animations. Look varies the difficulty and the level number, and Popup goes through the settings
 * button to one of the popups. The remaining methods arrange what can't be had by a click: a
 * banner, a restart, and a last or bonus move whose outcome is fixed by the drawing.
 */
using Quorvel.Level.Managers;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>The level screen in each of its looks, and the popups that it opens.</summary>
internal static class LevelExhibits
{
    private static readonly LevelPicture Dome = new(
        """
        ..?????..
        .???????.
        ?????????
        ?????????
        ?????????
        ?????????
        ?????????
        ##?????##
        .###?###.
        """
    )
    {
        Moves = 24,
        Targets = [(Red, 18), (Crate, 10)],
    };

    /// <summary>
    /// Nine columns at the greatest height allowed, which also makes it the test of the room under
    /// a banner.
    /// </summary>
    private static readonly LevelPicture Full = new(
        string.Join('\n', Enumerable.Repeat("?????????", Constants.MaxRows))
    )
    {
        Moves = 36,
        Targets = [(Red, 120), (Green, 45), (Blue, 45), (Yellow, 8)],
    };

    public static IEnumerable<Exhibit> All =>
        [
            Look("normal", Dome, LevelDifficulty.Normal, number: 12),
            Look(
                "hard",
                Dome with
                {
                    Targets = [(Red, 40), (Purple, 40), (Crate, 10)],
                },
                LevelDifficulty.Hard,
                number: 35
            ),
            Look("super-hard", Full, LevelDifficulty.SuperHard, number: 119),
            Look("bonus", Dome, LevelDifficulty.Bonus, number: 20),
            new("level-screen-banner", UnderBanner),
            new("level-screen-opening", Opening),
            new("level-screen-ghosts", Ghosts),
            new("level-screen-bonus-coins", BonusCoins),
            Popup("quit", "exit"),
            Popup("quit-unlimited-lives", "exit", isUnlimited: true),
            Popup("how-to-play-swipe", "info"),
            Popup("how-to-play-switch", "info", isSwitch: true),
        ];

    /// <summary>
    /// Takes the level as LevelData because the difficulty is set on it.
    /// </summary>
    private static Exhibit Look(string name, LevelData level, LevelDifficulty difficulty, int number) =>
        new($"level-screen-{name}", studio =>
        {
            // Set before the game starts, so that the screen is built with this look.
            level.LevelDifficulty = difficulty;
            using var game = Game.Start(level, options: studio.Options, number: number);
            studio.ShootAfter(2, game);
        });

    /// <summary>
    /// The button is one that the gear opens, and the two flags choose between variants of the same
    /// popup.
    /// </summary>
    private static Exhibit Popup(string name, string button, bool isSwitch = false, bool isUnlimited = false) =>
        new($"level-screen-{name}", studio =>
        {
            using var game = Game.Start(Dome, isSwitch, options: studio.Options);
            // Must come before the popup opens, since the quit popup looks different when no life
            // is lost.
            if (isUnlimited)
                game.Hearts.AddUnlimitedTime(TimeSpan.FromHours(1));
            game.Click("gear");
            game.Click(button);
            studio.ShootAfter(0.9, game);
        });

    /// <summary>The tallest board, in the room that an advertisement banner leaves.</summary>
    private static void UnderBanner(Studio studio)
    {
        // The banner is switched on through the remote settings, so it is there from the start of
        // the level.
        var options = studio.Options with { RemoteJson = """{"ad_dispatchers": {"banner": {"is_on": true}}}""" };
        using var game = Game.Start(Full, options: options, number: 30);
        studio.ShootAfter(2, game);
        game.Click("Hammer");
        studio.ShootAfter(0.5, game, "armed");
    }

    private static void Opening(Studio studio)
    {
        using var game = Game.Start(Dome, options: studio.Options);
        // Starts the level a second time, so that the strip can begin at the opening of the new
        // run.
        GameManager.Retry([]);
        // The manager may be missing while the level is replaced, so HasInstance comes first.
        // Initializing is the state to catch; waiting for play would miss the opening.
        game.Until(() => GameManager.HasInstance && game.State == GameLoopState.Initializing);
        studio.FilmStrip(game, pictures: 12, framesApart: 6);
    }

    /// <summary>A last move that meets one target and not the other.</summary>
    private static void Ghosts(Studio studio)
    {
        // One move and two targets: the swipe brings the 3 reds, while 30 greens are out of reach
        // on a board of 20 cells.
        var level = new LevelPicture("GBYGB\nYGBYG\nRRYBR\nBYGBY") { Moves = 1, Targets = [(Red, 3), (Green, 30)] };
        using var game = Game.Start(level, options: studio.Options);
        game.UntilPlaying();
        // Row 1 from the bottom, RRYBR, moves one cell to the right and wraps round to RRRYB,
        // which puts three reds side by side.
        game.Swipe(new GridPosition(1, 0), Direction.Right);
        studio.FilmStrip(game, pictures: 12, framesApart: 10);
    }

    private static void BonusCoins(Studio studio)
    {
        // The three $ cells stand right above columns 0 to 2 of the row below, where the same
        // swipe as in Ghosts makes its match of reds.
        LevelData level = new LevelPicture("GBYGB\n$$$YG\nRRYBR\nBYGBY");
        // Set before the start, because the coins are to be filmed in a bonus level.
        level.LevelDifficulty = LevelDifficulty.Bonus;
        using var game = Game.Start(level, options: studio.Options, number: 20);
        game.UntilPlaying();
        game.Swipe(new GridPosition(1, 0), Direction.Right);
        studio.FilmStrip(game, pictures: 12, framesApart: 8);
    }
}
