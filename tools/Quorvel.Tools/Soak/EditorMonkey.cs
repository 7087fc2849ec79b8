namespace Quorvel.Tools.Soak;

/// <summary>A monkey in the level editor. It also types, and whatever it saves must open again.</summary>
internal sealed class EditorMonkey(EditorBench editor, Coverage coverage) : Monkey(editor, coverage)
{
    protected override IEnumerable<(float Weight, Action Act)> Urges() =>
        [
            .. base.Urges(),
            (30, PressControl),
            (15, () => Do("paint", Paint)),
            (6, () => Do("key", () => editor.PressKey(Rng.OneOf(Enum.GetValues<KeyCode>())))),
            (3, () => Do("control key", () => editor.HoldControl(Rng.OneIn(3)))),
            (3, () => Do("type", () => editor.App.Input.Type(Rng.OneOf("0", "7", "-3", "99999999999", "é x")))),
            (1, () => Do("save", editor.Save)),
        ];

    protected override void Check() => editor.File.Read();

    private void Paint()
    {
        var level = editor.Level;
        editor.ClickCell(
            Rng.Range(0, level.Rows),
            Rng.Range(0, level.Columns),
            Rng.OneOf(Enum.GetValues<MouseButton>())
        );
    }
}
