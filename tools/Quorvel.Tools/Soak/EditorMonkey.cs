namespace Quorvel.Tools.Soak;

/// <summary>A monkey in the level editor. It also types, and whatever it saves must open again.</summary>
internal sealed class EditorMonkey : Monkey
{
    private readonly EditorBench _editor;

    public EditorMonkey(EditorBench editor, Coverage coverage)
        : base(editor, coverage)
    {
        _editor = editor;
        // How the brush refuses a large piece where it does not fit.
        editor.TolerateError("illegal - ");
    }

    protected override IEnumerable<(float Weight, Action Act)> Urges() =>
        [
            .. base.Urges(),
            (30, PressControl),
            (15, () => Do("paint", Paint)),
            (6, () => Do("key", () => _editor.PressKey(Rng.OneOf(Enum.GetValues<KeyCode>())))),
            (3, () => Do("control key", () => _editor.HoldControl(Rng.OneIn(3)))),
            (3, () => Do("type", () => _editor.App.Input.Type(Rng.OneOf("0", "7", "-3", "99999999999", "é x")))),
            (1, () => Do("save", _editor.Save)),
        ];

    protected override void Check() => _editor.File.Read();

    private void Paint()
    {
        var level = _editor.Level;
        _editor.ClickCell(
            Rng.Range(0, level.Rows),
            Rng.Range(0, level.Columns),
            Rng.OneOf(Enum.GetValues<MouseButton>())
        );
    }
}
