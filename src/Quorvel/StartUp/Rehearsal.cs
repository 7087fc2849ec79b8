using Quorvel.Board;
using Quorvel.Level.Managers;
using Quorvel.Level.Tutorial;
using Quorvel.Shell.Scenes;

namespace Quorvel.StartUp;

/// <summary>
/// Plays the first lesson once, unseen and unheard, on another thread while the splash shows, and goes back to the
/// lobby. The framework's code over the game's own value types cannot be compiled ahead of time, so the first frames of
/// a level, a move and the lobby would otherwise each compile hundreds of methods in the middle of play. Compiled code
/// serves every thread, whichever asked for it first.
/// </summary>
internal static class Rehearsal
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Far longer than any scene or step of the lesson takes to come: only a fault waits this long.</summary>
    private const int Patience = 10 * 60;

    /// <summary>Long enough for a dragged line to catch up with the pointer, as it is for a player.</summary>
    private const int DragFrames = 8;

    /// <summary>Long enough for the last step's matches and the pieces that fall after them.</summary>
    private const int AfterLessonFrames = 3 * 60;

    /// <summary>Nothing is drawn, so the shape is only for the layout.</summary>
    private static readonly Vector2 ScreenSize = new(720, 1280);

    private static int _running;

    /// <summary>Whether the rehearsal is still playing.</summary>
    public static bool IsRunning => Volatile.Read(ref _running) > 0;

    public static void Start()
    {
        Interlocked.Increment(ref _running);
        new Thread(() =>
        {
            try
            {
                Play();
            }
            catch (Exception)
            {
                // It only ever saves time: a fault here leaves the real game as it would have been without it.
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        })
        {
            IsBackground = true,
            Name = "Rehearsal",
        }.Start();
    }

    /// <summary>The whole rehearsal, on the calling thread, in a data folder of its own that it deletes.</summary>
    /// <exception cref="InvalidOperationException">It logged an error, or the lesson stood still.</exception>
    internal static void Play()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-rehearsal-").FullName;
        List<string> errors = [];
        try
        {
#pragma warning disable RS0030 // No frame of it is seen, so it keeps the time of the game that it warms.
            using var app = new App(new AppOptions(ScreenSize, Seed: 0, TimeProvider.System));
#pragma warning restore RS0030
            app.Log.Written += entry =>
            {
                if (entry.Type >= LogType.Error)
                    errors.Add(entry.Message);
            };
            using var scope = app.Enter();
            GameSetup.InstallPlatform(new GameFiles(folder, []));
            GameSetup.OpenWith(splash: _ => { });
            SceneLoader.Load(Constants.SystemsBuildName);
            StepUntil(app, SystemsManager.Instance.InitAsync());
            LevelsManager.Instance.LoadNextLevel();
            StepUntil(app, MultiSceneManager.Instance.LoadGameScene());
            FollowLesson(app, SceneLoader.Active.Root);
            StepUntil(app, GameManager.ReturnToLobby());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        if (errors.Count > 0)
            throw new InvalidOperationException(string.Join(Environment.NewLine, errors));
    }

    /// <summary>Does what each step of the lesson shows, through the pointer that a player's input takes.</summary>
    private static void FollowLesson(App app, Node level)
    {
        var tutorial = level.GetInChildren<TutorialController>().Single();
        var board = level.GetInChildren<GameInitializer>().Single();
        StepUntil(app, () => tutorial.IsRunningTutorial);
        while (true)
        {
            StepUntil(app, () => !tutorial.IsRunningTutorial || tutorial.IsWaitingForPlayer);
            if (tutorial.ActiveSession is not { } session)
                break;
            switch (session)
            {
                case { Type: SessionType.DragTarget }:
                    var from = PointOf(board, session.StartingPosition);
                    var way = Direction.GetDirection(session.Direction).Vector2 * session.CellsToPass;
                    Drag(app, from, Screen.FromWorld(Screen.ToWorld(from) + way));
                    break;
                case { Type: SessionType.TapOnCell, TapOnSpecificCells: [var cell, ..] }:
                    Drag(app, PointOf(board, cell), PointOf(board, cell));
                    break;
                case { Type: SessionType.TapToEnd }:
                    Drag(app, Screen.Size / 2, Screen.Size / 2);
                    break;
                default:
                    return;
            }
            StepUntil(app, () => !ReferenceEquals(tutorial.ActiveSession, session));
        }
        for (var frame = 0; frame < AfterLessonFrames; frame++)
            app.Step(FrameSeconds);
    }

    private static Vector2 PointOf(GameInitializer board, GridPosition cell) =>
        Screen.FromWorld(board.StateData.GameGrid.CellMatrix.GetPosition(cell.Row, cell.Column));

    /// <summary>Presses, moves over a few frames and lets go: a tap when the two points are one.</summary>
    private static void Drag(App app, Vector2 from, Vector2 to)
    {
        app.Input.SetButton(MouseButton.Left, true, from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            app.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            app.Step(FrameSeconds);
        }
        app.Input.SetButton(MouseButton.Left, false, to);
        app.Step(FrameSeconds);
    }

    private static void StepUntil(App app, Task task)
    {
        StepUntil(app, () => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    private static void StepUntil(App app, Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == Patience)
                throw new InvalidOperationException("The rehearsal stood still.");
            app.Step(FrameSeconds);
        }
    }
}
