/*
 * Supplies the text styles, backgrounds, buttons, caption rows and number fields that the editor's
 * panels are built from, with shared sizes such as the 512 content width so that their rows line
 * up.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Editor.Panels;

/// <summary>The game's theme at the size of a desktop tool.</summary>
internal static partial class EditorUi
{
    public const float ContentWidth = 512;
    public const float FieldHeight = 54;

    public static readonly TextStyle Plain = TextStyle.Body.Sized(25);
    public static readonly TextStyle Small = TextStyle.Note.Sized(20);

    public static Label Title(string text) => new(text, TextStyle.Heading.Sized(31));

    public static Image Card() => new(UiArt.Card) { SliceScale = 0.6f };

    public static Image Well() => new(UiArt.Well) { SliceScale = 0.4f };

    public static PushButton Button(string name, Picture icon, ButtonStyle style, Action clicked) =>
        Ui.SquareButton(icon, style, clicked, size: 46).Named(name);

    /// <summary>A row across a panel, with a caption on the left and its controls on the right.</summary>
    public static Node Line(string caption, params IEnumerable<IHasNode?> controls) =>
        Ui.Row(8, [Ui.Text(caption, Plain), Ui.Spacer(), .. controls]).Sized(ContentWidth);

    public static NumberField NumberField(string name)
    {
        var label = new Label("", Plain) { MaxWidth = 76 };
        var selection = new Image(Ramps.Blue.Light).Stretched(-3).Inactive();
        var caret = new Image(Palette.Ink).Sized(2, 28).Pinned(Anchor.Right, x: 3).Inactive();
        var field = new NumberField(label).With(Well()).Named(name).Sized(96, FieldHeight);
        // Highlight and caret are never lit together: selected text shows only the highlight,
        // editing without a selection shows only the caret, and otherwise both are hidden.
        field.StateChanged += () =>
            (selection.Node.Active, caret.Node.Active) = (
                field.IsTextSelected,
                field.IsEditing && !field.IsTextSelected
            );
        return field.Containing(Ui.Row(0, selection, label, caret));
    }

    /// <summary>A type's name with spaces between its words.</summary>
    public static string NameOf(GridObjectType type) => WordStart().Replace($"{type}", " ");

    /// <summary>
    /// Matches the empty gap between a lower-case and an upper-case letter, so the replacement
    /// inserts a space and removes nothing: IceCube becomes Ice Cube. Runs of capitals are not
    /// split.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();
}
