/*
 * Runs a small lobby in which tests can try their own activities. The constructor starts the
 * systems, Visit replaces the current lobby with a new one at a given level, and Reopen restarts
 * the game and starts the systems again. Services and what is read from it, such as Prizes, are
 * null or unusable before the first Visit and are replaced by the next.
 */
using Quorvel.Lobby.Activities;
using Quorvel.Lobby.Rewards;
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;
using Quorvel.Shell.Canvases;
using Quorvel.StartUp;

namespace Quorvel.Tests.Lobby;

/// <summary>The least of a lobby: two bars, a play button, popups, prizes, and whatever activities a test brings.</summary>
internal sealed class ActivityBench : Driver
{
    private Node? _lobby;

    public ActivityBench() => StartSystems();

    public bool IsOnline { get; set; } = true;
    public ActivityServices Services { get; private set; } = null!;
    public CoinsBar CoinsBar => All<CoinsBar>().Single();
    public HeartsBar HeartsBar => All<HeartsBar>().Single();
    public PrizeController Prizes => Services.PrizeController;
    public bool IsLocked => !CanClick("Play");

    public IEnumerable<string?> Unlocks => Sent("activity_unlocked").Select(sent => (string?)sent["name"]);

    /// <summary>Leaves the last visit and begins another. The last activity is the one that plays alone.</summary>
    public ActivitiesController Visit(int level, params LobbyActivity[] activities)
    {
        // The old lobby is destroyed and a frame passes before its successor is built, so that two
        // lobbies do not overlap.
        _lobby?.Destroy();
        Step();
        LevelsManager.Instance.CurrentLevelNumber = level;
        if (IsOnline)
            Await(OnlineTime.FetchAsync());

        var (coins, hearts) = (
            new CoinsBar(isUpdatedAutomatically: false),
            new HeartsBar(isUpdatedAutomatically: false)
        );
        var (play, buttons) = (Ui.Button("Play", ButtonStyle.Primary), Ui.Row(spacing: 20, activities));
        var canvas = new LobbyCanvas(Ui.Column(spacing: 400, Ui.Row(spacing: 20, coins, hearts), buttons, play))
        {
            ProgressBar = buttons,
            DailyBonusButton = buttons,
        };
        Services = new(new PopupsController(), new PrizeController(coins, hearts, play), canvas);
        var controller = new ActivitiesController(activities, activities.LastOrDefault(), Services);
        _lobby = new Node("Lobby").Containing(canvas, Services.PopupsController, Prizes, controller).Spawn();
        // The bars and the controller are initialised only after the node that contains them has
        // been spawned.
        coins.Init();
        hearts.Init();
        controller.Init();
        StepSeconds(0.4);
        return controller;
    }

    public void Reopen(bool kill)
    {
        Restart(kill);
        // The node belonged to the run that has ended, so the next Visit must not destroy it.
        _lobby = null;
        StartSystems();
    }

    public void Tap() => ClickAt(Screen.Size / 2);

    /// <summary>Counts an event from now on.</summary>
    public Func<int> Count(BusEventType type)
    {
        var count = 0;
        // Needs an earlier Visit, since the listener is attached to that visit's PrizeController.
        Prizes.Listen<bool>(type, _ => count++);
        return () => count;
    }

    private void StartSystems()
    {
        var remote = new RemoteConfigManager();
        SceneLoader.Persistent.Root.Containing(new EventBusHost(), remote, new Inventory(), new LevelsManager());
        DataParameters.Init();
        AnalyticsManager.Init();
        Await(remote.InitAsync(false, SystemsManager.RemoteKeys));
        Inventory.Instance.Init();
    }
}
