using Quorvel.Editing;
using Quorvel.Editor;

namespace Quorvel.Testing;

/// <summary>The level editor under a driver, on a level file of its own.</summary>
internal sealed class EditorBench : Driver
{
    /// <summary>A landscape window, as the editor's own opens by default.</summary>
    public static readonly Vector2 DefaultScreenSize = new(1600, 900);

    public EditorBench(LevelData level, bool isSwitch = false, int seed = 1, Vector2? screenSize = null)
        : base(new DriverOptions { Seed = seed, ScreenSize = screenSize ?? DefaultScreenSize })
    {
        var library = new LevelLibrary(DataDirectory);
        File = new LevelFile(library, isSwitch, Number: 1, library.Group("edited"), Version: 0);
        File.Write(level);
        Host = new EditorHost(File, PlayerDirectory);
        Host.Start(File.Read());
        Step();
    }

    public LevelFile File { get; }
    public EditorHost Host { get; }

    /// <summary>Where the editor keeps its log, as a window's does in the player's folder: apart from the driver's own.</summary>
    public string PlayerDirectory => Path.Combine(DataDirectory, "player");
    public LevelData Level => LevelEditorManager.Instance.GetLevelData();

    /// <summary>The pieces of the level's record, the top row first, with slashes between the rows.</summary>
    public string Pieces =>
        string.Join('/', Level.Cells.Chunk(Level.Columns).Reverse().Select(row => string.Concat(row.Select(SymbolOf))));

    private static CellMatrix Matrix => LevelEditorManager.Instance.Board.Grid.CellMatrix;

    public Vector2 PointOf(int row, int column) => Screen.FromWorld(Matrix.GetPosition(row, column));

    /// <summary>Holds the button for some frames, as a hand does.</summary>
    public void ClickCell(int row, int column, MouseButton button = MouseButton.Left)
    {
        var point = PointOf(row, column);
        Press(point, button);
        Step(5);
        Release(point, button);
    }

    /// <summary>Replaces the text of a number field.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        PressKey(KeyCode.Backspace);
        App.Input.Type(text);
        PressKey(KeyCode.Enter);
    }

    public void HoldControl(bool isDown = true)
    {
        App.Input.SetKey(KeyCode.Control, isDown);
        Step();
    }

    public void Save()
    {
        HoldControl();
        PressKey(KeyCode.S);
        HoldControl(false);
    }

    private static char SymbolOf(CellData cell) =>
        !cell.IsActive ? Legend.Hole
        : cell.Pieces is [var piece] ? Legend.SymbolOf(piece.Type!)
        : Legend.Random;
}
