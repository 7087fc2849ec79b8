/*
 * Starts the base driver with the given remote config, then registers the fake player and overlays
 * before it adds the event bus and the remote config manager and initialises parameters and
 * analytics. A test steers the services through Player and Overlays and makes a local one fail
 * with Break. Remote config and ads stay unstarted until StartRemote or StartAds is called.
 */
using Quorvel.Platform;
using Quorvel.Services;
using Quorvel.Services.Ads;
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;

namespace Quorvel.Tests.Services;

/// <summary>The services on their local platform, with a player and overlays that the test plays itself.</summary>
internal sealed class ServicesBench : Driver
{
    /// <param name="remoteFiles">Files of content/remote to lay over the default, as <see cref="DriverOptions.RemoteFiles"/>.</param>
    public ServicesBench(string remoteJson = "{}", params IReadOnlyList<string> remoteFiles)
        : base(new DriverOptions { RemoteJson = remoteJson, RemoteFiles = remoteFiles })
    {
        App.Provide<IPlayerFacts>(Player);
        App.Provide<IOverlays>(Overlays);
        Add(new EventBusHost());
        Remote = Add(new RemoteConfigManager());
        DataParameters.Init();
        AnalyticsManager.Init();
    }

    public FakePlayer Player { get; } = new();
    public FakeOverlays Overlays { get; } = new();
    public RemoteConfigManager Remote { get; }

    public static T Add<T>(T child)
        where T : IHasNode => SceneLoader.Persistent.Add(child);

    /// <summary>
    /// The cast goes through object because TService has no compile-time link to LocalService; a
    /// service of another kind throws InvalidCastException. Passing null lifts the fault again.
    /// </summary>
    public static void Break<TService>(string? fault = "broken")
        where TService : class => ((LocalService)(object)App.Require<TService>()).Fault = fault;

    public static Scene Load(string name)
    {
        // The empty builder lets a test load a scene by name alone, with no content of its own.
        SceneLoader.Register(name, _ => { });
        return SceneLoader.Load(name);
    }

    public int CountLogged(string text) => Logged.Count(entry => entry.Message.Contains(text));

    public void EditRemote(string json) =>
        File.WriteAllText(Path.Combine(DataDirectory, "remote-overrides.json"), json);

    public void StartRemote(bool isFirstOpen = false) => Await(Remote.InitAsync(isFirstOpen, RemoteParameters.All));

    /// <summary>
    /// The order matters to the callers: remote config has finished loading before the dispatcher
    /// starts.
    /// </summary>
    public void StartAds()
    {
        AdManager.Init();
        StartRemote();
        AdDispatcherManager.Init();
    }

    internal sealed class FakePlayer : IPlayerFacts
    {
        public int LevelNumber { get; set; } = 1;
        public LevelFacts? Level { get; set; }
        public IReadOnlyDictionary<InventoryItemType, int>? Balances { get; set; }
        public bool IsPayingUser { get; set; }
        public Dictionary<LevelFinishProperty, int> Finishes { get; } = [];

        /// <summary>
        /// A property that the test has not set counts as zero finishes.
        /// </summary>
        public int FinishCount(LevelFinishProperty property) => Finishes.GetValueOrDefault(property);
    }

    internal sealed class FakeOverlays : IOverlays
    {
        private TaskCompletionSource<bool>? _card;

        public int CardsShown { get; private set; }
        public bool IsBannerShown { get; private set; }

        public Task<bool> ShowAdCard(AdCard card)
        {
            CardsShown++;
            // Each card gets a new source, so its task stays pending until CloseCard; showing a
            // second card first would leave the earlier task unfinished.
            return (_card = new()).Task;
        }

        /// <summary>
        /// Needs a card shown beforehand, and throws if the same card is closed twice.
        /// </summary>
        public void CloseCard(bool isWatched) => _card!.SetResult(isWatched);

        public void ShowBanner(bool isShown) => IsBannerShown = isShown;

        public Task<bool> ConfirmPayment(string title, string price) => throw new NotSupportedException();
    }
}
