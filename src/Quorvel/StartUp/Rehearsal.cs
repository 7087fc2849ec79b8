using Quorvel.Board;
using Quorvel.Level.Managers;
using Quorvel.Level.Tutorial;
using Quorvel.Platform.Remote;
using Quorvel.Platform.Storage;
using Quorvel.Shell.Canvases;
using Quorvel.Shell.Scenes;

namespace Quorvel.StartUp;

/// <summary>
/// Plays the first lessons once, unseen and unheard, on another thread while the splash shows: it wins the last, and
/// goes back to the lobby after each. The framework's code over the game's own value types cannot be compiled ahead of
/// time, so the first frames of a level, a move, a power-up, a win and the lobby would otherwise each compile hundreds
/// of methods in the middle of play. Compiled code serves every thread, whichever asked for it first.
/// </summary>
internal static class Rehearsal
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>The first lesson moves pieces; the next two make power-ups and set them off.</summary>
    private const int Lessons = 3;

    /// <summary>Long enough for the well-done screen's delay and its entry.</summary>
    private const int WellDoneFrames = 2 * 60;

    /// <summary>Far longer than any scene or step of the lesson takes to come: only a fault waits this long.</summary>
    private const int Patience = 10 * 60;

    /// <summary>As long as a player's drag takes, so that the dragged line catches up with the pointer.</summary>
    private const int DragFrames = 8;

    /// <summary>Long enough for the last step's matches and the pieces that fall after them.</summary>
    private const int AfterLessonFrames = 3 * 60;

    private const string FolderPrefix = "quorvel-rehearsal-";

    /// <summary>Far longer than a rehearsal takes from making its folder to locking it.</summary>
    private static readonly TimeSpan Starting = TimeSpan.FromMinutes(1);

    /// <summary>Nothing is drawn, so the shape is only for the layout.</summary>
    private static readonly Vector2 ScreenSize = new(720, 1280);

    private static readonly WorkAhead Playing = new();

    /// <summary>Whether the rehearsal is still playing.</summary>
    public static bool IsRunning => Playing.IsRunning;

    /// <param name="remote">The player's, so that the lesson is that of their mechanic.</param>
    public static void Start(RemoteFiles remote, WorkAheadFailures failures)
    {
        Playing.Start("Rehearsal", failures, () =>
        {
            try
            {
#pragma warning disable RS0030 // No frame of it is seen: it keeps the time of the game that it warms.
                // What it logs, the game logs too where it meets the same: only a rehearsal cut short costs time.
                Play(TimeProvider.System, remote);
#pragma warning restore RS0030
            }
            catch (Exception exception) when (DamagedFile.Of(exception) is null)
            {
                throw new WorkAheadWarning(
                    $"The first lessons could not be rehearsed behind the splash: {exception.Message}",
                    exception
                );
            }
            catch (Exception)
            {
                // A damaged file is the game's to tell, once, where it meets the file itself.
            }
        });
    }

    /// <summary>The whole rehearsal, on the calling thread, in a data folder of its own that it deletes.</summary>
    /// <returns>The errors that it logged.</returns>
    /// <exception cref="InvalidOperationException">The lesson stood still.</exception>
    internal static IReadOnlyList<string> Play(TimeProvider clock, RemoteFiles remote)
    {
        var folder = Directory.CreateTempSubdirectory(FolderPrefix).FullName;
        List<string> errors = [];
        try
        {
            using var app = new App(new AppOptions(ScreenSize, Seed: 0, clock));
            app.Log.Written += entry =>
            {
                if (entry.Type >= LogType.Error)
                    errors.Add(entry.Message);
            };
            using var scope = app.Enter();
            InstallPlatform(folder, remote);
            // The file system's own time, which the game's clock need not keep.
            DeleteAbandoned(Path.GetDirectoryName(folder)!, now: Directory.GetLastWriteTimeUtc(folder));
            GameSetup.OpenWith(splash: _ => { });
            SceneLoader.Load(Constants.SystemsBuildName);
            StepUntil(app, SystemsManager.Instance.InitAsync());
            for (var lesson = 1; lesson <= Lessons; lesson++)
            {
                LevelsManager.Instance.LoadNextLevel();
                StepUntil(app, MultiSceneManager.Instance.LoadGameScene());
                FollowLesson(app, SceneLoader.Active.Root);
                if (lesson == Lessons)
                    Win(app);
                StepUntil(app, GameManager.ReturnToLobby());
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return errors;
    }

    /// <summary>
    /// Unseen, it must reach nothing outside the process: no clock server, analytics, cloud, crash reporter or link,
    /// whatever stands in the game's place of each.
    /// </summary>
    internal static void InstallPlatform(string folder, RemoteFiles remote) =>
        GameSetup.InstallInProcessPlatform(folder, remote);

    /// <summary>
    /// The folders of rehearsals that a killed game cut short. A rehearsal holds its folder's lock while it plays, so a
    /// folder whose lock can be had belongs to no running game. One without a lock may be a rehearsal that is only
    /// now starting.
    /// </summary>
    internal static void DeleteAbandoned(string parent, DateTime now)
    {
        foreach (var other in Directory.EnumerateDirectories(parent, FolderPrefix + "*"))
            try
            {
                if (IsAbandoned(other, now))
                    Directory.Delete(other, recursive: true);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
    }

    private static bool IsAbandoned(string folder, DateTime now)
    {
        var lockFile = Path.Combine(folder, DataFolderLock.FileName);
        if (!File.Exists(lockFile))
            return Directory.GetLastWriteTimeUtc(folder) < now - Starting;
        using var claimed = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
        return true;
    }

    /// <summary>Does what each step of the lesson shows, through the pointer that a player's input takes.</summary>
    private static void FollowLesson(App app, Node level)
    {
        var tutorial = level.GetInChildren<TutorialController>().Single();
        var board = level.GetInChildren<GameInitializer>().Single();
        var canvas = level.GetInChildren<GameCanvas>().Single();
        StepUntil(app, () => tutorial.IsRunningTutorial);
        while (true)
        {
            StepUntil(app, () => !tutorial.IsRunningTutorial || tutorial.IsWaitingForPlayer);
            if (tutorial.ActiveSession is not { } session)
                break;
            var gesture = LessonGesture.Of(session, board, canvas);
            app.Input.SetButton(MouseButton.Left, true, gesture.From);
            app.Step(FrameSeconds);
            if (!gesture.IsTap)
                Drag(app, gesture);
            app.Input.SetButton(MouseButton.Left, false, gesture.To);
            app.Step(FrameSeconds);
            StepUntil(app, () => !ReferenceEquals(tutorial.ActiveSession, session));
        }
        for (var frame = 0; frame < AfterLessonFrames; frame++)
            app.Step(FrameSeconds);
    }

    /// <summary>
    /// Meets the last level's targets at a stroke: its celebration turns the moves left into power-ups and sets them off,
    /// and the well-done screen comes, as after a player's first win.
    /// </summary>
    private static void Win(App app)
    {
        foreach (var target in TargetsManager.Instance.Targets)
            target.Remaining = 0;
        bool IsOver() => GameManager.Instance.State == GameLoopState.WinningCelebrationEnded;
        // The remote values may give the level more moves than the celebration spends in a while: a player would tap.
        if (!StepsUntil(app, IsOver))
        {
            app.Input.SetButton(MouseButton.Left, true, ScreenSize / 2);
            app.Step(FrameSeconds);
            app.Input.SetButton(MouseButton.Left, false, ScreenSize / 2);
            StepUntil(app, IsOver);
        }
        for (var frame = 0; frame < WellDoneFrames; frame++)
            app.Step(FrameSeconds);
    }

    /// <summary>Moves the pressed pointer along, and rests a moment at the end before it is let go.</summary>
    private static void Drag(App app, LessonGesture gesture)
    {
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            app.Input.Move(Vector2.Lerp(gesture.From, gesture.To, (float)frame / DragFrames));
            app.Step(FrameSeconds);
        }
        for (var frame = 0; frame < DragFrames; frame++)
            app.Step(FrameSeconds);
    }

    private static void StepUntil(App app, Task task)
    {
        StepUntil(app, () => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    private static void StepUntil(App app, Func<bool> condition)
    {
        if (!StepsUntil(app, condition))
            throw new InvalidOperationException("The rehearsal stood still.");
    }

    /// <summary>Whether the condition came within the patience.</summary>
    private static bool StepsUntil(App app, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == Patience)
                return false;
            app.Step(FrameSeconds);
        }
        return true;
    }
}
