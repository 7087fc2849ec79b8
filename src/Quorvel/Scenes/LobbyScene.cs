/*
 * Builds the lobby's tabs, activities, prizes and popups, wires them together and puts them under
 * the scene's root. The tab views come first, since the prizes and the activities need places on
 * the home tab, and LobbyManager comes late because it is handed most of the rest. One popups
 * controller and one prize controller are shared by the parts that need them.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Activities.Cookbook;
using Quorvel.Lobby.Activities.Daily;
using Quorvel.Lobby.Activities.Express;
using Quorvel.Lobby.Activities.Offers;
using Quorvel.Lobby.Areas;
using Quorvel.Lobby.Home;
using Quorvel.Lobby.Home.Tabs;
using Quorvel.Lobby.Rewards;
using Quorvel.Shell.Canvases;
using Quorvel.Shell.Widgets;

namespace Quorvel.Scenes;

/// <summary>One visit to the lobby. <see cref="LobbyManager"/> sets it going.</summary>
internal static class LobbyScene
{
    public static void Build(Scene scene)
    {
        var popups = new PopupsController();
        var home = new HomeTabView();
        var areas = new AreasTabController();
        var shop = new ShopTabController();
        var tabs = new LobbyTabSwitcher(
            LobbyTabType.Home,
            new LobbyTab(LobbyTabType.Chapters, areas),
            new LobbyTab(LobbyTabType.Home, home),
            new LobbyTab(LobbyTabType.Shop, shop)
        );
        var prizes = new PrizeController(home.CoinsBar, home.HeartsBar, home.PrizeTarget);
        // Has to run after the tabs and prizes are made, which it takes, and before the lobby
        // manager, which takes the activities.
        var (canvas, activities) = BuildActivities(home, tabs, popups, prizes);

        // Several parts are created inside this initialiser and have no variable of their own,
        // which is why they are read back from lobby when the scene is filled below.
        var lobby = new LobbyManager
        {
            Backdrop = new LobbyBackdrop(),
            HomeTab = new HomeTabController(home, tabs, popups),
            ShopTab = shop,
            AreasTab = areas,
            Episodes = new EpisodesController(popups, prizes),
            Activities = activities,
            UnlimitedLivesGift = new UnlimitedLivesGift(prizes),
            PlayerProgress = new LobbyPlayerProgressController(popups, prizes.SpriteSender, home.PrizeTarget),
            Popups = popups,
            CoinsSender = prizes.CoinsSender,
            PanelEntrances = [.. home.WithdrawPanels(), new(tabs.Bar, new Vector2(0, -260))],
        };

        // The lobby manager starts last, when all the others are listening.
        scene.Root.Containing(new Camera(), lobby.Backdrop, canvas, popups, prizes, new FloatingUIPlayer());
        scene.Root.Containing(lobby.HomeTab, lobby.Episodes, activities, lobby.UnlimitedLivesGift, lobby);
    }

    /// <summary>Puts the activities on the home tab. The canvas comes with them, since it highlights two of them.</summary>
    private static (LobbyCanvas, ActivitiesController) BuildActivities(
        HomeTabView home,
        LobbyTabSwitcher tabs,
        PopupsController popups,
        PrizeController prizes
    )
    {
        var dailyBonus = new DailyBonus();
        LobbyActivity[] left = [dailyBonus, new DailyMission()];

        LobbyActivity[] right = [new WinsMission(), new RollingOffer(), new LimitedTimeOffer()];

        // Kept out of the two columns because it has an area of its own on the home tab.
        var cookbook = new ProgressBarMission();

        home.LeftActivities.Containing(left);
        home.RightActivities.Containing(right);
        home.ProgressBarArea.AddChild(cookbook);
        var canvas = new LobbyCanvas(tabs)
        {
            ProgressBar = home.ProgressBarArea,

            DailyBonusButton = dailyBonus,
        };
        var services = new ActivityServices(popups, prizes, canvas);
        // The cookbook goes in twice: at the head of the full list, and then by itself. The list
        // runs cookbook, left column, right column, which makes six activities.
        return (canvas, new ActivitiesController([cookbook, .. left, .. right], cookbook, services));
    }
}
