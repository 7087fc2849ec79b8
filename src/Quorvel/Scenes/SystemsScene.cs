/*
 * Creates the long-lived services and managers and adds them to the scene's root in a single call.
 * Those that others need are held in variables first and passed on through constructors, while
 * most of the rest are made in the list itself.
 */
using Quorvel.Listeners;
using Quorvel.Overlays;
using Quorvel.Platform;
using Quorvel.Services.Ads;
using Quorvel.Services.Audio;
using Quorvel.Services.Cloud;
using Quorvel.Services.Performance;
using Quorvel.Services.Remote;
using Quorvel.Shell.Scenes;
using Quorvel.StartUp;

namespace Quorvel.Scenes;

/// <summary>What lives for the whole run. Nothing here starts by itself: <see cref="SystemsManager"/> starts it.</summary>
internal static class SystemsScene
{
    public static void Build(Scene scene)
    {
        var backgrounds = new BackgroundChanger();
        var loadingScreens = new LoadingScreenController(backgrounds, TipPages.All, ThemePages.All);
        var overlays = new OverlayCanvas();
        // Registered before the parts below are built, so that code looking up IOverlays finds
        // this one from here on.
        App.Provide<IOverlays>(overlays);
        var audio = new AudioManager();
        var haptics = new HapticsController();
        var tracker = new AnalyticsTracker();
        var appOpenPause = new AppOpenPauseController();
        // Gets the overlay canvas's own background node, which starts inactive.
        var banner = new BannerAdDispatcher(overlays.BannerBackground);
        // Arguments are evaluated from left to right, so the objects made in this list are
        // constructed in the order written, with SystemsManager last.
        scene.Root.Containing(
            new EventBusHost(),
            loadingScreens,
            new MultiSceneManager(loadingScreens),
            new ExitPrompt(),
            new SaveFailureNotice(),
            new LostSaveNotice(),
            overlays,
            new PerformanceTracker(),
            new CloudServicesManager(),
            new RemoteConfigManager(),
            new ShopController(),
            new TriggerOfferManager(),
            new LevelFinishPropertyTracker(),
            audio,
            new SoundTable(audio.SoundEffects),
            haptics,
            tracker,
            new MediationStateUpdater(),
            appOpenPause,
            banner,
            backgrounds,
            new Inventory(),
            new LevelsManager(),
            new PlayerResources(),
            new SystemsManager(audio, haptics, tracker, appOpenPause, banner)
        );
    }
}
