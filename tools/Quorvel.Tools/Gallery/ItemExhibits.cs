/*
 * Puts heart and coin bars in three states and two opened chests on a single page, with floating
 * prizes above them, and takes one picture. The page is spawned first and filled while the
 * player's amounts change between the rows of bars. The chests are built from the real mission
 * defaults, so their contents follow those lists.
 */
using Quorvel.Shell.Widgets;

namespace Quorvel.Tools.Gallery;

/// <summary>The counters, and the ways in which prizes are shown.</summary>
internal static class ItemExhibits
{
    public static IEnumerable<Exhibit> All => [new("items-bars-and-prizes", BarsAndPrizes)];

    private static void BarsAndPrizes(Studio studio)
    {
        using var game = Game.Launch(studio.Options).UntilPlayerLoaded();
        // The last mission with more than one prize, so that the tooltip has several to lay out;
        // Last throws if there is none.
        var chest = MissionsDefaults.Cookbook.Last(mission => mission.PrizeSet.Prizes.Count > 1).PrizeSet;
        var smallChest = MissionsDefaults.QuorvelExpress[0].PrizeSet;
        var page = Ui.Column(spacing: 30);
        Ui.Canvas(SortingLayers.Popups)
            .Containing(Ui.Backdrop(BackgroundChanger.Instance.BackgroundLobby), page)
            .Spawn();

        // The bars don't update themselves, so each row keeps the amounts of the moment it was
        // made. Adding a row before, between and after the changes is what gives three different
        // states.
        AddBars();
        game.Coins.Add(10_500);
        game.Hearts.Remove(2);
        AddBars();
        // Added to the earlier 10,500, so the last row shows 1,260,500 coins more than the first.
        game.Coins.Add(1_250_000);
        // More than a day, so the bar has to show 1 day and 3.5 hours of unlimited hearts.
        game.Hearts.AddUnlimitedTime(TimeSpan.FromHours(27.5));
        AddBars();
        page.Containing(
            Ui.Spacer(height: 380),
            OpenChest(chest),
            Ui.Spacer(height: 220),
            OpenChest(smallChest),
            Ui.Spacer(height: 280)
        );
        new FloatingUIPlayer().Spawn().ShowFloatingPrizeGridOnScreenPosition(new Vector2(540, 80), smallChest.Prizes);
        studio.ShootAfter(0.6, game);

        void AddBars()
        {
            ResourceBar[] bars =
            [
                new HeartsBar(isUpdatedAutomatically: false),
                new CoinsBar(isUpdatedAutomatically: false),
            ];
            page.AddChild(Ui.Row(spacing: 30, bars));
            // The bars join the page before they are initialized.
            Array.ForEach(bars, bar => bar.Init());
        }
    }

    private static PrizeView OpenChest(PrizeSet prizes)
    {
        var (view, tooltip) = (new PrizeView(size: 200), new PrizesTooltip());
        view.Init(prizes);
        tooltip.Init(prizes.Prizes);
        // Opens the tooltip without a tap; its prizes must be set before.
        tooltip.Toggle();
        return view.Containing(tooltip.Pinned(Anchor.Top, y: -20));
    }
}
