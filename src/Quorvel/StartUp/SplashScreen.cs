using Quorvel.Platform.Diagnostics;
using Quorvel.Platform.Storage;
using Quorvel.Services.Ads;
using Quorvel.Services.Analytics;
using Quorvel.Shell.Scenes;

namespace Quorvel.StartUp;

/// <summary>Takes the game from its launch to its first playable scene, behind the logo and the splash picture.</summary>
internal sealed class SplashScreen : Component, IUpdate
{
    private const float LogoTime = 0.9f;
    private const float MinSplashImageTime = 1.1f;

    /// <summary>The least time that the splash shows, and so the most that the rehearsal behind it is given.</summary>
    internal const float ShortestTime = LogoTime + MinSplashImageTime;
    private const float RevealTime = 0.3f;
    private const float AfterTermsTime = 0.3f;

    /// <summary>
    /// The garbage that the work behind the splash may leave before it is collected. Its threads make garbage faster
    /// than play ever does, and the collector would let its youngest generation grow with that pace, to several times
    /// what the game keeps: the process would stay that large.
    /// </summary>
    private const long GarbageBetweenCollections = 32_000_000;

    /// <summary>Where the splash picture leaves room for the logo.</summary>
    private static readonly Vector2 LogoPlace = new(0.5f, 0.8f);

    private readonly Node _canvas = Ui.BackdropCanvas(SortingLayers.UI);

    /// <summary>The logo screen hides it at first, so the first frame need not wait for it to be painted.</summary>
    private readonly Node _picture = Ui.SceneBackdrop(Art.Splash).Node.Inactive();
    private readonly Node _logoScreen = Ui.Layer(
            Ui.SceneBackdrop(Art.UtensilPattern.Recolored(Ramps.Teal)),
            Ui.Rays(1500, Color.White.WithAlpha(0.5f))
        )
        .Named("LogoScreen");
    private readonly Node _logo = Ui.Image(Art.Logo, width: 840).Appearing().Bobbing();

    private long _collectedAt = GC.GetTotalAllocatedBytes();

    public SplashScreen() => Node.AddChild(_canvas).Containing(_picture, _logoScreen, _logo);

    public void Update()
    {
        if (!Picture.IsReadingAhead && !Rehearsal.IsRunning)
            return;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _collectedAt < GarbageBetweenCollections)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _collectedAt = allocated;
    }

    protected override void OnStart() => Run().Forget();

    private static Task LoadNextScene()
    {
        if (LevelsManager.LevelNumber != 0)
            return MultiSceneManager.Instance.LoadLobbyScene();
        LevelsManager.Instance.LoadNextLevel();

        // With no level to play, the lobby is the one place that can say so and still offer a way on.
        return LevelsManager.HasLevel
            ? MultiSceneManager.Instance.LoadGameScene()
            : MultiSceneManager.Instance.LoadLobbyScene();
    }

    private async Task Run()
    {
        var timers = Task.WhenAll(SceneSafeTask.Delay(ShortestTime), ShowLogoScreenAsync());
        await SceneSafeTask.Yield();
        _picture.Active = true;
        try
        {
            await SceneLoader.LoadAsync(Constants.SystemsBuildName);
            await SystemsManager.Instance.InitAsync();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            var file = DamagedFile.Of(exception);
            ShowFailure(file);
            TellFailure(exception, file);
            return;
        }
        await timers;
        // The drawings are read behind the splash: read during play, they would make its first frames stall. The
        // rehearsal is not waited for: it only saves time, and a slow one is left to finish beside the first level
        // rather than keep the player.
        await SceneSafeTask.While(() => Picture.IsReadingAhead);
        await ApproveTermsAsync();
        await ShowAppOpenAd();
        await LoadNextScene();
    }

    private Task ShowLogoScreenAsync() =>
        new Sequence(Node)
            .AppendInterval(LogoTime - RevealTime)
            .Append(_logoScreen.FadeTo(0, RevealTime))
            .Join(
                Tween.To(
                    _logo,
                    () => _logo.AnchorMin,
                    at => _logo.AnchorMin = _logo.AnchorMax = at,
                    LogoPlace,
                    RevealTime
                )
            )
            .OnComplete(() => _logoScreen.Active = false)
            .ToSceneSafeTask();

    private async Task ApproveTermsAsync()
    {
        if (!TermsAndPolicyWindow.IsOffered || DataParameters.IsApprovedTerms.Get())
            return;
        var window = _canvas.AddChild(new TermsAndPolicyWindow().Docked(Anchor.Bottom, y: 24).Appearing());
        AnalyticsManager.LogEvent(AnalyticsEvents.TermsShown);
        await window.UntilClicked();
        AnalyticsManager.LogEvent(AnalyticsEvents.TermsApproved);
        DataParameters.IsApprovedTerms.Set(true);
        window.PopOut();
        await SceneSafeTask.Delay(AfterTermsTime);
    }

    private Task ShowAppOpenAd()
    {
        var dispatcher = Node.Add(new AppOpenAdDispatcher(AdIds.AppOpenColdStart));
        dispatcher.Init();
        if (!dispatcher.IsAvailable)
            return Task.CompletedTask;
        var finished = new Trigger();
        dispatcher.Show(finished.Activate);
        return SceneSafeTask.UntilTriggered(finished);
    }

    /// <summary>
    /// Logs why the start failed as one error. A damaged file, or a disk that refuses the player's data, is no fault
    /// of the code: the message names it, and a stack would only bury that. Anything else is, and its stack goes to
    /// the crash reporter's report rather than to the console and the player's game.log.
    /// </summary>
    private static void TellFailure(Exception exception, string? file)
    {
        if (file is not null || exception.IsFileFailure)
        {
            Log.Error(file is null ? $"The game could not start: {exception.Message}" : exception.Message);
            return;
        }
        Log.Error($"The game could not start: {exception.GetType().Name}: {exception.Message}", isCrashReported: false);
        App.Find<ICrashReporter>()?.RecordNonFatal(exception);
    }

    /// <param name="file">The file at fault, when it is one of the game's own.</param>
    private void ShowFailure(string? file) =>
        _canvas.AddChild(
            Ui.Window(
                    Ui.Header("Oh no!"),
                    Ui.Text("Quorvel could not start.", TextStyle.Heading.Sized(60)),
                    Ui.Text(
                        file is null
                            ? "Check that your disk is not full, then open the game again. If that does not help, reinstall it."
                            : $"Its file {Path.GetRelativePath(Path.GetDirectoryName(ContentFolder.Root)!, file)} is damaged or missing. Reinstall the game to mend it.",
                        TextStyle.Body
                    ),
                    Ui.Button("Exit", ButtonStyle.Danger, App.Current.Quit)
                )
                .Docked(Anchor.Bottom, y: 24)
                .Appearing(delay: LogoTime)
        );
}
