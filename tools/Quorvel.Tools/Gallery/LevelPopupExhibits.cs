using Quorvel.Level.Interface;
using Quorvel.Level.Interface.Chef;
using Quorvel.Level.Managers;
using Quorvel.Level.Popups;
using Quorvel.Level.Popups.Settings;
using Quorvel.Meta.Store.Popups;
using SkiaSharp;

namespace Quorvel.Tools.Gallery;

/// <summary>The popups before and after a level, both kinds of settings, and the chef.</summary>
internal static class LevelPopupExhibits
{
    private const int PicturesOfReaction = 10;

    public static IEnumerable<Exhibit> All =>
        [
            new("level-popup-entry-locked", studio => Entry(studio, 3, LevelDifficulty.Normal)),
            new("level-popup-entry-boosters", studio => Entry(studio, 7, LevelDifficulty.Normal)),
            new("level-popup-entry-hard", studio => Entry(studio, 24, LevelDifficulty.Hard)),
            new("level-popup-entry-super-hard", studio => Entry(studio, 39, LevelDifficulty.SuperHard)),
            new("level-popup-losing", Losing),
            new("level-popup-buy-booster", BuyBooster),
            new("level-popup-settings", Settings),
            new("level-popup-unlock", Unlock),
            new("level-chef", Chef),
        ];

    private static void Entry(Studio studio, int level, LevelDifficulty difficulty)
    {
        using var game = Start(studio, level);
        game.Await(
            game.Popups.CreatePopupAsync(new LevelEntryPopup(), popup =>
                popup.Init(_ => { }, _ => { }, TargetsManager.Instance.Targets, level, difficulty)
            )
        );
        if (difficulty != LevelDifficulty.Normal)
        {
            game.Click(ShopItems.Missile.ItemName);
            Inventory.Instance[InventoryItemType.BombBoosters].SetQuantity(0);
            Inventory.Instance[InventoryItemType.DiscoBallBoosters].AddUnlimitedTime(TimeSpan.FromMinutes(30));
        }
        studio.ShootAfter(1.2, game);
    }

    private static void Losing(Studio studio)
    {
        using var game = Game.Start(
            Game.OneMoveShort,
            isSwitch: true,
            coins: 4000,
            hearts: 1,
            studio.Options,
            () => DataParameters.CookbookTreasuresObjective.Set(GridObjectType.Red),
            number: 12
        );
        game.RunOutOfMoves();
        studio.ShootAfter(1.2, game, "1-offer");
        game.Click("Play on");
        game.RunOutOfMoves();
        game.Click("Play on");
        game.RunOutOfMoves();
        studio.ShootAfter(1.2, game, "2-boosters");
        game.Click("Close");
        studio.ShootAfter(1.2, game, "3-cookbook");
        game.Click("Close");
        game.WaitFor<TryAgainPopup>();
        studio.ShootAfter(1.2, game, "4-try-again");
        game.Click("Try again");
        studio.ShootAfter(1.2, game, "5-more-lives");
    }

    /// <summary>A sold-out booster offered over the entry popup, and the shop over that when the coins do not do.</summary>
    private static void BuyBooster(Studio studio)
    {
        using var game = Game.Start(Game.OneMoveShort, coins: 1000, options: studio.Options, number: 8);
        Inventory.Instance[InventoryItemType.BombBoosters].SetQuantity(0);
        game.Await(
            game.Popups.CreatePopupAsync(new LevelEntryPopup(), popup =>
                popup.Init(
                    _ => { },
                    booster => game.Popups.OfferItem(booster, CreationType.AddToActive).Forget(),
                    TargetsManager.Instance.Targets,
                    8,
                    LevelDifficulty.Normal
                )
            )
        );
        game.Click(ShopItems.Bomb.ItemName);
        studio.ShootAfter(1.2, game, "for-coins");
        game.Click("Buy");
        studio.ShootAfter(1.2, game, "shop");
    }

    private static void Settings(Studio studio)
    {
        using var game = Game.Start(
            Game.OneMoveShort,
            options: studio.Options with
            {
                RemoteJson = """{"is_authentication_on": true}""",
            },
            number: 20
        );
        game.Click("gear");
        game.Click("music");
        studio.ShootAfter(1.2, game, "quick");
        game.Click("CloseSettings");
        game.Await(game.Popups.CreatePopupAsync(new SettingsPopup(), popup => popup.Init()));
        studio.ShootAfter(1.2, game);
    }

    private static void Unlock(Studio studio)
    {
        using var game = Start(studio, 9);
        game.Await(
            game.Popups.CreatePopupAsync(new GlobalPowerUpUnlockPopup(), popup => popup.Init(ShopItems.Hammer, null))
        );
        studio.ShootAfter(1.2, game);
    }

    /// <summary>A row of close-ups for each state.</summary>
    private static void Chef(Studio studio)
    {
        using var game = Start(studio, 12);
        var chef = game.WaitFor<Mascot>();
        game.StepSeconds(2);
        studio.Sheet(new ChefClips(new ChefPortrait()).All.SelectMany(Film), columns: PicturesOfReaction);

        IEnumerable<SKBitmap> Film(Clip clip)
        {
            chef.React(clip.Name);
            for (var i = 0; i < PicturesOfReaction; i++)
            {
                game.StepSeconds(clip.Seconds / (PicturesOfReaction + 1));
                yield return CloseUp(game, chef.Node.Parent!.WorldRect);
            }
        }
    }

    private static SKBitmap CloseUp(Game game, Rect world)
    {
        using var whole = game.Screenshot();
        var (from, to) = (Screen.FromWorld(world.At(new(-0.1f, 1))), Screen.FromWorld(world.At(new(1.1f, -0.1f))));
        using var part = new SKBitmap();
        whole.ExtractSubset(part, SKRectI.Round(new SKRect(from.X, whole.Height - from.Y, to.X, whole.Height - to.Y)));
        return part.Copy();
    }

    private static Game Start(Studio studio, int level) =>
        Game.Start(Game.OneMoveShort, options: studio.Options, number: level);
}
