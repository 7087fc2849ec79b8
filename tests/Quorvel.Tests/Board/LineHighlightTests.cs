/*
 * Checks the highlight that LinesHighlighter puts over a line while it is held: lit for a free
 * line, marked and shaken for a blocked one. The tests drive the pointer through BoardBench and
 * then look for sprites by their picture with Showing.
 */
namespace Quorvel.Tests.Board;

public sealed class LineHighlightTests
{
    // The bomb keeps the board from being shuffled for want of a match.
    private const string Picture = """
        RGBY*
        GBXRO
        BYOPG
        """;

    [Theory]
    [InlineData(false, new[] { 270f, 90f })]
    [InlineData(true, new float[0])]
    public void A_dragged_line_is_lit_until_it_is_let_go_with_portals_except_in_a_tutorial(
        bool isTutorial,
        float[] portalTurns
    )
    {
        using var bench = new BoardBench(Picture);
        EventBus.Dispatch(BusEventType.TutorialStateChanged, isTutorial);

        var point = bench.Hold(new(0, 1), Direction.Right, 0.4f);
        Assert.Equal(5, Showing(bench, BoardArt.LineHighlight).Count);
        Assert.Equal(bench[0, 1].WorldPosition, Showing(bench, BoardArt.OriginGlow).Single().WorldPosition);
        // Turns are brought into the range 0 to 360 first, so that -90 and 270 count as the same.
        // A tutorial shows no portals at all.
        Assert.Equal(portalTurns, Showing(bench, BoardArt.PortalGlow).Select(node => (node.WorldRotation + 360) % 360));

        bench.Release(point);
        bench.UntilAtRest();
        Assert.DoesNotContain(bench.All<Graphic>(), graphic =>
            graphic.Node.GetInParents<LinesHighlighter>() is not null
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blocked_line_is_marked_and_shaken_in_both_mechanics(bool isSwitch)
    {
        // The cutting board in column 2 blocks the two cells to its left. Those two are marked,
        // but the shake takes in the cutting board as well, hence three columns below.
        using var bench = new BoardBench(Picture, isSwitch);

        bench.Press(bench.PointOf(new(1, 0)));
        bench.MoveTo(bench.PointOf(new(1, 1)));
        bench.Step(2);

        Assert.Equal(2, Showing(bench, BoardArt.LineHighlightBlocked).Count);
        Assert.Empty(Showing(bench, BoardArt.PortalGlow));
        Assert.All([0, 1, 2], column => Assert.NotEqual(Vector2.Zero, bench[1, column].Piece!.Node.Position));
    }

    [Fact]
    public void A_drag_right_after_a_refusal_is_not_held_back_by_the_shake()
    {
        using var bench = new BoardBench(Picture);
        var (start, aside) = (bench.PointOf(new(1, 0)), bench.PointOf(new(1, 1)));
        bench.Press(start);
        bench.MoveTo(aside);
        bench.Release(aside);

        // The row is blocked but column 0 is free. The piece must follow the new drag to 0.4 at
        // once, with no offset left from the shake.
        bench.Hold(new(1, 0), Direction.Up, 0.4f);

        Assert.Equal(0, Vector2.Distance(new Vector2(0, 0.4f), bench[1, 0].Piece!.Node.Position), 0.01f);
    }

    private static List<Node> Showing(Driver driver, Picture picture) =>
        [.. driver.All<SpriteRenderer>().Where(sprite => sprite.Picture == picture).Select(sprite => sprite.Node)];
}
