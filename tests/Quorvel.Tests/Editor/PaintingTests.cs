/*
 * Tests painting on the editor's board with clicks, strokes and boxes. Each test draws a small
 * board as text, picks pieces in the palette, acts on cells by row and column, and compares the
 * board's text or its cells afterwards. Clicks on the palette must come first, as what is picked
 * there decides what the board click paints.
 */
using Quorvel.Editor;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Editor;

public sealed class PaintingTests
{
    /// <summary>
    /// Rows are parted by a slash to fit on one line; LevelPicture wants line breaks.
    /// </summary>
    private static EditorBench Open(string rows) => new(new LevelPicture(rows.Replace('/', '\n')));

    /// <summary>
    /// The picks are clicked in order before the one click on the board. Where a 2 by 2 obstacle is
    /// hit, all four of its cells change, as in "++G/C+G" to "..G/..G". Picking the same button
    /// twice leaves the hole a hole.
    /// </summary>
    [Theory]
    [InlineData("GGG/G.G", "Cupboard", 0, 0, MouseButton.Left, "++G/C+G")]
    [InlineData("++G/C+G", "Blue", 1, 1, MouseButton.Left, "RRG/RRG")]
    [InlineData("++G/C+G", "Blue Red", 1, 1, MouseButton.Left, "??G/??G")]
    [InlineData("++G/C+G", "Blue", 1, 1, MouseButton.Right, "..G/..G")]
    [InlineData("G.", "Blue Crate", 0, 1, MouseButton.Left, "G#")]
    [InlineData("G.", "Blue Blue", 0, 1, MouseButton.Left, "G.")]
    public void A_click_acts_once(string before, string picks, int row, int column, MouseButton button, string after)
    {
        using var editor = Open(before);
        foreach (var pick in picks.Split(' '))
            editor.Click($"{pick}-button");

        editor.ClickCell(row, column, button);

        Assert.Equal(after, editor.Pieces);
    }

    /// <summary>
    /// The obstacle does not fit in the first board and would overlap another in the second. The
    /// clicked cell is a hole in both, and must not be filled by the failed try.
    /// </summary>
    [Theory]
    [InlineData("G..", "illegal - out of bounds")]
    [InlineData("G.++/G.C+", "illegal - another multi piece")]
    public void A_refused_obstacle_leaves_holes_as_they_are(string pieces, string reason)
    {
        using var editor = Open(pieces);
        editor.ExpectError(reason);
        editor.Click("Stove-button");

        editor.ClickCell(0, 1);

        Assert.Equal(pieces, editor.Pieces);
        Assert.True(editor.Sees(reason));
    }

    [Fact]
    public void The_eye_dropper_copies_every_layer()
    {
        using var editor = new EditorBench(new LevelPicture("*G") { Grounds = [",.", "%."] });

        editor.ClickCell(0, 0, MouseButton.Middle);
        editor.ClickCell(0, 1);

        Assert.Equal([Bomb, Grass, Syrup], editor.Level.Cells[1].GetAllGridObjectData().Select(data => data.Type));
    }

    [Fact]
    public void A_stroke_paints_what_it_passes_and_leaves_nothing_behind()
    {
        using var editor = Open("GGGG");
        int Stroke(string pick)
        {
            editor.Click(pick);
            editor.Drag(editor.PointOf(0, 0), editor.PointOf(0, 2));
            return LevelEditorManager.Instance.Node.SelfAndDescendants().Count;
        }

        // Both counted Bomb strokes follow a Crate stroke, so equal node counts show that
        // repainting leaves no old nodes in the scene.
        Stroke("Crate-button");
        var nodes = Stroke("Bomb-button");
        Stroke("Crate-button");

        Assert.Equal(nodes, Stroke("Bomb-button"));
        Assert.Equal("***G", editor.Pieces);
    }

    [Fact]
    public void A_box_selects_and_one_click_changes_all_of_it()
    {
        using var editor = Open("GGGG");
        // Widens the box past the centres of the outer cells, so that it takes them in.
        var slack = new Vector2(10);

        editor.HoldControl();
        editor.Drag(editor.PointOf(0, 0) - slack, editor.PointOf(0, 2) + slack);
        // With Control held, a click on a selected cell takes it out again. Cells 0 and 2 remain,
        // and the plain right click on one of them clears both.
        editor.ClickCell(0, 1);
        editor.HoldControl(false);
        editor.ClickCell(0, 0, MouseButton.Right);

        Assert.Equal(".G.G", editor.Pieces);
    }

    [Fact]
    public void Neither_a_broken_off_box_nor_a_click_on_a_list_paints()
    {
        using var editor = Open("GGGG");
        editor.Click("Crate-button");

        editor.HoldControl();
        editor.Press(editor.PointOf(0, 0));
        // Letting go of Control in mid-drag breaks the box off; the rest of the drag must not turn
        // into a stroke, although a crate is picked.
        editor.HoldControl(false);
        editor.MoveTo(editor.PointOf(0, 3), frames: 6);
        Assert.False(editor.Sees("BoxSelector"));
        editor.Release(editor.PointOf(0, 3));
        // With the list open, the next click on the board must not paint.
        editor.Click("TargetType1");
        editor.ClickCell(0, 0);

        Assert.Equal("GGGG", editor.Pieces);
    }
}
