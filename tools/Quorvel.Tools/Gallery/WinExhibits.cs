/*
 * Films what follows a winning move. Win starts a level, makes the one swipe that meets its
 * target, and hands the running game to the exhibit, which owns and disposes it. Celebration then
 * goes through the stages in order, as each wait picks up where the last picture left the game.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>A win from its last move to the lobby, and the coins of a bonus level.</summary>
internal static class WinExhibits
{
    private static readonly LevelPicture AlmostWon = new(
        """
        ????????
        ????????
        ????????
        ????????
        ????????
        YGBYGBYG
        RRYBGYBR
        BYGOYGBY
        """
    )
    {
        Moves = 9,
        Targets = [(Red, 3)],
    };

    public static IEnumerable<Exhibit> All =>
        [new("win-celebration", Celebration), new("win-doubling", Doubling), new("win-bonus-coins", BonusCoins)];

    private static void Celebration(Studio studio)
    {
        using var game = Win(AlmostWon, studio.Options);
        game.UntilLogo();
        studio.FilmStrip(game, pictures: 6, framesApart: 10, "logo-in");
        game.Step(14);
        studio.Shoot(game, "logo");
        studio.FilmStrip(game, pictures: 18, framesApart: 16, "finale");
        game.UntilWellDone();
        studio.FilmStrip(game, pictures: 12, framesApart: 10, "well-done-in");
        studio.ShootAfter(1.6, game, "well-done");
    }

    private static void Doubling(Studio studio)
    {
        // The with expression copies the options, so the studio's own stay as they were for other
        // exhibits.
        using var game = Win(AlmostWon, studio.Options with { RemoteJson = Game.DoublingAlwaysOffered });
        game.SkipCelebration();
        studio.ShootAfter(3, game);
    }

    private static void BonusCoins(Studio studio)
    {
        // Replace looks for this exact row of AlmostWon; if the row there is edited, nothing
        // matches and no coins appear.
        var level = (AlmostWon with { Pieces = AlmostWon.Pieces.Replace("YGBYGBYG", "$$$$$$$$") }).ToLevel();
        level.LevelDifficulty = LevelDifficulty.Bonus;
        using var game = Win(level, studio.Options, cookbook: Red);
        studio.FilmStrip(game, pictures: 12, framesApart: 7);
    }

    private static Game Win(LevelData level, DriverOptions options, GridObjectType? cookbook = null)
    {
        var game = Game.Start(
            level,
            options: options,
            arrange: () => DataParameters.CookbookTreasuresObjective.Set(cookbook),
            number: 12
        );
        game.UntilPlaying();
        // Pushes the second row from the bottom one place right, its last piece coming round to
        // the front: RRYBGYBR becomes RRRYBGYB, the three reds of the target.
        game.Swipe(new GridPosition(1, 0), Direction.Right);
        return game;
    }
}
