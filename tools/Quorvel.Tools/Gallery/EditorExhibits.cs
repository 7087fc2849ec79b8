/*
 * Takes pictures of the level editor through its own buttons, fields and cells, and of a test play
 * that it starts. Both exhibits use the studio's editor window for their size. The test play joins
 * two parts: the editor leaves a pending play on its host, and a separate driver runs it in a
 * window of the same size.
 */
using Quorvel.Level.Managers;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tools.Gallery;

/// <summary>The level editor, in a landscape window of its own unless another size is asked for.</summary>
internal static class EditorExhibits
{
    /// <summary>
    /// A static drawing: the name below is given to the level that ToLevel returns.
    /// </summary>
    private static readonly LevelPicture Largest = new(
        """
        ..?????..
        .???????.
        ??RGBYO??
        ?-|*@^$K?
        ?++?.?++?
        ?C+?.?S+?
        ?????????
        #rgbyop=X
        ?++?V?t??
        ?F+???~~?
        .?????~~.
        ..?????..
        """
    )
    {
        Targets = [(Crate, 1), (Cupboard, 8), (Red, 30), (Soup, 4)],
    };

    public static IEnumerable<Exhibit> All => [new("editor", Editor), new("editor-test-play-leaving", LeavingTestPlay)];

    private static void Editor(Studio studio)
    {
        var level = Largest.ToLevel();
        level.Name = "Everything but the sink";
        using var editor = new EditorBench(level, screenSize: studio.EditorWindow);
        editor.Click("Coin-button");
        editor.Click("Grass-button");
        editor.Click("Syrup-button");
        editor.ClickCell(5, 4);
        // Control is held only for the drag between the two cells; if it stayed down, it would
        // also apply to the save and the clicks that follow.
        editor.HoldControl();
        editor.Drag(editor.PointOf(8, 1), editor.PointOf(11, 5));
        editor.HoldControl(false);
        editor.Save();
        editor.Click("MovesField");
        studio.ShootAfter(0.5, editor);

        // Opens the list of target types, from which the Stove option below is then picked.
        editor.Click("TargetType2");
        studio.ShootAfter(3, editor, "target-types");

        editor.Click("Stove-option");
        // Folds both side panels before the dark mode is turned on, so the last picture shows the
        // two changes together.
        foreach (var button in (string[])["ClosePalette", "CloseSettings", "DarkMode"])
            editor.Click(button);
        studio.ShootAfter(1, editor, "folded-dark");
    }

    /// <summary>Escape in a test play, in the editor's window, whose Exit brings the editor back.</summary>
    private static void LeavingTestPlay(Studio studio)
    {
        using var editor = new EditorBench(
            new LevelPicture("?????\n?????\n?????\n?????\n?????"),
            screenSize: studio.EditorWindow
        );
        editor.Click("Play");
        // Clicking Play only leaves a request here. Its remote settings must go into the options
        // of the driver that will run it, so it is read before that driver exists.
        var play = editor.Host.PendingPlay!;
        using var game = new Driver(
            studio.Options with
            {
                RemoteJson = play.RemoteJson,
                ScreenSize = studio.EditorWindow,
            }
        );
        // Starts the level inside the new driver, so it must come after the driver is made.
        play.Start();
        // HasInstance is tested first because the manager is not there until the level has loaded;
        // Escape is pressed only once play has begun.
        game.Until(() => GameManager.HasInstance && GameManager.Instance.State == GameLoopState.Playing);
        game.PressKey(KeyCode.Escape);
        studio.ShootAfter(1.5, game);
    }
}
