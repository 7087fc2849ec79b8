/*
 * Checks when touches reach the board's colliders and when canvases take input. World-space input
 * depends on a flag together with the panels that block it, while canvases follow locks held on
 * tags. Each test runs on its own Driver, disposed at the end.
 */
namespace Quorvel.Tests.Foundation;

public sealed class InputTests : IDisposable
{
    private readonly Driver _driver = new();

    private static IInputLockService Locks => InputController.LockService;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_board_takes_touches_only_while_allowed_and_under_no_panel()
    {
        var panel = new BoxCollider(Constants.CellLayer, Vector2.One).Spawn();
        InputController.BlockWorldSpaceInput(panel);
        InputController.IsWorldSpaceInputAllowed = true;
        Assert.False(IsCellTouched());

        InputController.UnblockWorldSpaceInput(panel);
        Assert.True(IsCellTouched());

        InputController.BlockWorldSpaceInput(panel);
        InputController.IsWorldSpaceInputAllowed = false;
        // Lifting the panel's block does not bring touches back, because the flag is still false;
        // the two conditions are held apart.
        InputController.UnblockWorldSpaceInput(panel);
        Assert.False(IsCellTouched());

        static bool IsCellTouched() => InputController.IsColliderTouched(Screen.Size / 2, out _);
    }

    [Fact]
    public void A_canvas_is_deaf_until_the_last_lock_on_its_tags_goes()
    {
        var first = Locks.LockInput(InputLockTag.GameCanvas);
        var canvas = new Canvas(Screen.Size).With(new RaycasterInputLocker(InputLockTag.GameCanvas)).Spawn();
        Assert.False(canvas.Raycaster.Enabled);
        var second = Locks.LockAllInputs();
        // This lock is never released, yet the canvas wakes at the end, since the lock leaves out
        // its tag.
        Locks.LockAllExcept(InputLockTag.GameCanvas);

        Locks.UnlockInput(first);
        // Releasing the same lock twice only logs a warning. It must not use up the second lock,
        // which still keeps the raycaster off.
        Locks.UnlockInput(first);
        Assert.False(canvas.Raycaster.Enabled);
        Assert.Single(_driver.Logged, entry => entry.Type == LogType.Warning);

        Locks.UnlockInput(second);
        Assert.True(canvas.Raycaster.Enabled);
    }

    [Fact]
    public void No_lock_outlives_a_failed_task_or_a_scene()
    {
        Assert.Throws<IOException>(() => _driver.Await(Locks.LockAllWhile(Task.FromException(new IOException()))));
        Assert.Null(Locks.LockInput(InputLockTag.GameCanvas, InputLockTag.GameCanvas));
        Assert.False(Locks.IsTagLocked(InputLockTag.GameCanvas));

        Locks.LockAllInputs();
        // The count of 1 also shows that the failed task and the refused duplicate-tag lock left
        // nothing behind.
        _driver.ExpectError("Found [1] input locks after [Lobby] scene unloaded");
        SceneLoader.Register("Lobby", _ => { });
        _driver.Await(SceneLoader.UnloadAsync(SceneLoader.Load("Lobby")));
        Assert.False(Locks.IsTagLocked(InputLockTag.GameCanvas));
    }
}
