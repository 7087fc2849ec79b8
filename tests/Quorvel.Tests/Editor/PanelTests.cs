/*
 * Tests the panels around the editor's board: resizing, typed sizes, targets and colours, folding
 * and zoom. Most start from the same small level, work the named buttons and fields, and check the
 * level behind them as well as what the screen offers.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Editor;

public sealed class PanelTests
{
    /// <summary>
    /// A 2 by 2 obstacle with two plain pieces beside it, so that removing the top row or the left
    /// column cuts the obstacle in half.
    /// </summary>
    private static readonly LevelPicture Small = new("++G\nC+B") { Moves = 20, Targets = [(Red, 5)] };

    /// <summary>
    /// A cut obstacle is replaced by plain pieces, so "C+B" becomes "RRB"; removing the right
    /// column spares it whole.
    /// </summary>
    [Theory]
    [InlineData("InsertTop", "???/++G/C+B")]
    [InlineData("InsertLeft", "?++G/?C+B")]
    [InlineData("RemoveTop", "RRB")]
    [InlineData("RemoveLeft", "RG/RB")]
    [InlineData("RemoveRight", "++/C+")]
    public void Resizing_keeps_the_settings_and_leaves_no_half_obstacle(string button, string after)
    {
        using var editor = new EditorBench(Small);
        editor.Type("MovesField", "33");
        editor.Click("Purple-colour");

        editor.Click(button);

        Assert.Equal((after, 33), (editor.Pieces, editor.Level.MoveAmount));
        Assert.DoesNotContain(Purple, editor.Level.LevelPieceTypes);
    }

    /// <summary>
    /// Four rows add two below the present two. 13, an empty text and a lone minus are refused, and
    /// the field must then show the real row count again.
    /// </summary>
    [Theory]
    [InlineData("4", "++G/C+B/???/???")]
    [InlineData("13", "++G/C+B")]
    [InlineData("", "++G/C+B")]
    [InlineData("-", "++G/C+B")]
    public void Typed_rows_come_at_the_bottom_or_are_refused(string text, string after)
    {
        using var editor = new EditorBench(Small);

        editor.Type("RowsField", text);

        Assert.Equal(after, editor.Pieces);
        Assert.Equal(editor.Level.Rows, editor.All<NumberField>().Single(field => field.Name == "RowsField").Value);
    }

    [Fact]
    public void Targets_and_colours_are_taken_from_the_board()
    {
        using var editor = new EditorBench(Small);

        editor.Click("AddTarget");
        editor.Click("TargetType2");
        editor.Click("Cupboard-option");
        editor.Click("RefreshTargets");
        editor.Click("RefreshColours");

        // The target for Red keeps its 5 though the board shows no red piece, while the new one
        // gets its amount from the board.
        Assert.Equal([(Red, 5), (Cupboard, 8)], editor.Level.Targets.Select(it => (it.GridObjectType, it.Amount)));
        Assert.Equal([Blue, Green], editor.Level.LevelPieceTypes);
    }

    [Fact]
    public void A_panel_folds_unless_it_is_locked()
    {
        using var editor = new EditorBench(Small);

        editor.Click("LockPalette");
        Assert.False(editor.CanClick("ClosePalette"));
        editor.Click("LockPalette");
        editor.Click("ClosePalette");
        // Folding and unfolding are animated, so time must pass before the buttons are looked for.
        editor.StepSeconds(0.6);
        Assert.False(editor.Sees("Red-button"));
        editor.Click("OpenPalette");
        editor.StepSeconds(0.6);

        Assert.True(editor.CanClick("Red-button"));
    }

    [Fact]
    public void The_wheel_zooms_with_control_and_within_limits()
    {
        using var editor = new EditorBench(Small);
        var resting = Screen.WorldRect.Height;
        // The zoom is the resting view height over the present one, so 2.5 means that the view
        // shows 1/2.5 of the height.
        float ZoomAfter(float notches)
        {
            editor.App.Input.Scroll(new Vector2(0, notches));
            editor.Step();
            return resting / Screen.WorldRect.Height;
        }

        // Without Control the wheel changes nothing. With it, 99 notches either way run into the
        // limits, 2.5 and 1.
        Assert.Equal(1, ZoomAfter(99), 0.001);
        editor.HoldControl();
        Assert.Equal(2.5, ZoomAfter(99), 0.001);
        Assert.Equal(1, ZoomAfter(-99), 0.001);
    }
}
