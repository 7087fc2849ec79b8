/*
 * Shows the four global powerups as buttons, armed, and in use on a board. AtWork holds the common
 * course: click the button, take the armed picture, tap the cell at Aim and film the effect. The
 * other two methods set up special cases, namely buttons in different states and the tallest
 * board.
 */
using Quorvel.Powerups.Global;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>The hammer, the brush, the bucket and the spin: their buttons, each one armed, and each one at work.</summary>
internal static class GlobalPowerupExhibits
{
    /// <summary>
    /// Row 4, counted from the bottom, and column 3: the R in the middle row of the level below.
    /// </summary>
    private static readonly GridPosition Aim = new(4, 3);

    private static readonly LevelPicture Level = new(
        """
        ..?????..
        .???????.
        ???*???I?
        ?????????
        ???R??@??
        ?=???????
        ?????????
        ##?????##
        .###?###.
        """
    )
    {
        Targets = [(Red, 18), (Crate, 10)],
    };

    public static IEnumerable<Exhibit> All =>
        [
            new("global-buttons", Buttons),
            new("global-tallest-board", TallestBoard),
            AtWork("Hammer", pictures: 12, framesApart: 4),
            AtWork("Brush", pictures: 12, framesApart: 11),
            AtWork("Bucket", pictures: 18, framesApart: 13),
            AtWork("Spin", pictures: 12, framesApart: 24),
        ];

    private static void Buttons(Studio studio)
    {
        using var game = Game.Start(Level, coins: 5000, options: studio.Options, number: 16);
        game.UntilPlaying();
        // With no brushes left, the click on Brush further down leads to the purchase instead of
        // arming it, so this has to come first.
        Inventory.Instance[InventoryItemType.Brushes].SetQuantity(0);
        // Gives the bucket a free use, so one picture holds a button without stock, a free one and
        // the usual ones.
        game.WaitFor<GlobalPowerupManager>().SetFreeUse(GlobalPowerUpType.Bucket);
        studio.ShootAfter(1, game, "states");
        game.Click("Brush");
        studio.ShootAfter(1, game, "purchase");
    }

    /// <summary>Where there is the least room above and below the board.</summary>
    private static void TallestBoard(Studio studio)
    {
        // Nine columns by the highest number of rows that the constants allow, so the picture
        // follows if that limit changes.
        var level = new LevelPicture(string.Join('\n', Enumerable.Repeat("?????????", Constants.MaxRows)));
        using var game = Game.Start(level, options: studio.Options, number: 18);
        game.Click("Brush");
        game.Tap(Aim);
        studio.ShootAfter(1, game, "brush");
        game.ClickAt(Vector2.One);
        game.Click("Bucket");
        game.Tap(Aim);
        studio.ShootAfter(2, game, "bucket");
    }

    /// <summary>
    /// The name is the button to click and, in lower case, the end of the exhibit's name: "Hammer"
    /// gives "global-hammer". Strip lengths differ with the effect; 12 pictures 4 frames apart span
    /// 44 frames, and 24 apart span 264.
    /// </summary>
    private static Exhibit AtWork(string name, int pictures, int framesApart) =>
        new($"global-{name.ToLowerInvariant()}", studio =>
        {
            using var game = Game.Start(Level, options: studio.Options, number: 18);
            game.UntilPlaying();
            game.Click(name);
            studio.ShootAfter(0.6, game, "armed");
            game.Tap(Aim);
            // The brush asks for a colour after the tap, so its strip starts with that choice,
            // while the others start straight from the tap.
            if (name == "Brush")
            {
                studio.ShootAfter(0.8, game, "choice");
                game.Click("BlueButton");
            }
            studio.FilmStrip(game, pictures, framesApart);
        });
}
