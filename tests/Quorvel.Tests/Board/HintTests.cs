/*
 * Checks which hints a board yields, how they are ranked and when they are shown. The search tests
 * put an unplayed board before a HintSystem of their own, made by Search, which steps the bench
 * until Hints is set; Ranked then sorts what was found. The display tests let a bench in play run
 * on and read the glow and the offset of its pieces. Pictures give their rows from the top down,
 * split by spaces or line breaks.
 */
using Quorvel.Tests.Board.States;
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Tests.Board;

public sealed class HintTests
{
    /// <summary>
    /// Sliding turns a whole line, so a piece may travel several cells, while a switch moves it by
    /// one. That is why "R.. R.. GBR" has a hint only when sliding. Where both ways round are
    /// equally long, the one that does not go through the portal is expected: in "..B RRG ..Y ..R"
    /// the lowest red is two cells away either way, and the hint is Up.
    /// </summary>
    [Theory]
    [InlineData(false, "RR#.. ..R.. ..G..", "")]
    [InlineData(false, "RRG ..R", "Up")]
    [InlineData(false, "..R RRG", "Down")]
    [InlineData(false, "..B RRG ..Y ..R", "Up")]
    [InlineData(false, "..R ..B RRG ..Y", "Down")]
    [InlineData(false, "..R ..B ..Y GGO ..G ..B", "Up")]
    [InlineData(false, "R.. R.. GBR", "Right")]
    [InlineData(false, "..R ..R RBG", "Left")]
    [InlineData(false, "..R. ..R. RBGX", "")]
    [InlineData(true, "R.. R.. GBR", "")]
    [InlineData(true, "R.. R.. GRB", "Left")]
    [InlineData(true, "RR= ..R", "Up")]
    [InlineData(true, "..R RRG", "Down")]
    [InlineData(true, "..X ..R RRG", "")]
    [InlineData(true, "*@G", "Right")]
    [InlineData(true, "*@X", "")]
    [InlineData(false, "*@G", "")]
    public void A_hint_points_the_way_to_the_match(bool isSwitch, string picture, string directions)
    {
        using var bench = Unplayed(picture, isSwitch);

        // One match can be reached by several hints, so only the different directions are
        // compared.
        var hints = Search(bench).Hints!.DistinctBy(hint => hint.FirstMoveDirection);

        Assert.Equal(directions, string.Join(' ', hints.Select(hint => hint.FirstMoveDirection)));
    }

    [Fact]
    public void Hints_rank_by_power_up_then_by_preferred_type_then_by_closeness()
    {
        // Either match is a plain three, so no power-up affects the order and the preferred type
        // alone turns it round.
        using var bench = Unplayed("GGY.BBYB ..G.....", isSwitch: true);

        Assert.Equal([Green, Blue], Ranked(bench, new(4)).Select(hint => hint.MatchGridObjectType));
        Assert.Equal([Blue, Green], Ranked(bench, new(4, Blue)).Select(hint => hint.MatchGridObjectType));
    }

    [Fact]
    public void Power_ups_push_out_plain_matches_and_take_turns_unless_the_level_forbids_them()
    {
        // The reds and the blues can each make five in a row, a disco ball, and the pinks four, a
        // missile. The greens only make a plain three.
        using var bench = Unplayed(
            "RRYRR.GGY ..R.....G ......... BBYBB.OOY ..B...... ......... PPYP..... ..P......",
            isSwitch: true
        );

        // Green is preferred and still left out, because power-ups are to be had. The missile
        // comes between the two disco balls instead of after them.
        var shown = HintVisualizer.InTurns(Ranked(bench, new(4, Green)));

        Assert.Equal([DiscoBall, VerticalMissile, DiscoBall], shown.Select(hint => hint.PowerUpType));
        // With an empty list of allowed power-ups their hints drop out of the ranking, which lets
        // the plain green match through.
        Assert.All(Ranked(bench, new(4, Green, [])), hint => Assert.Null(hint.PowerUpType));
        Assert.Equal(Green, Ranked(bench, new(4, Green, []))[0].MatchGridObjectType);
    }

    [Fact]
    public void Later_passes_try_longer_sequences()
    {
        // No single switch lines up three reds here. Two do: RGRBR becomes GRRBR and then GRRRB,
        // so the hint comes from the second pass.
        using var bench = Unplayed("RGRBR", isSwitch: true);

        var hints = Search(bench, passes: [new(1, true), new(2, false)]).Hints!;

        Assert.Equal((2, Red), (Assert.Single(hints).NumberOfMoves, hints[0].MatchGridObjectType));
    }

    [Fact]
    public void A_board_is_searched_again_only_when_its_types_or_its_lines_have_changed()
    {
        using var bench = Unplayed("RR#R", isSwitch: true);
        var system = Search(bench);
        var lines = bench.StateData.PortalController;

        // Types and lines are as before, so the earlier answer still stands right after the call.
        // A new search would have put IsNoMatches back to false, as it does below.
        system.CalculateHints(lines.Lines);
        Assert.True(system.IsNoMatches);

        bench.Grid.ReplaceCellPieceWithType(bench[0, 2], Plate);
        // The fixed piece cut the row in two. Now that a movable plate has taken its place, the
        // lines must be built anew before the search can see a row of four.
        lines.Rebuild();
        system.CalculateHints(lines.Lines);
        Assert.False(system.IsNoMatches);
        bench.StepSeconds(0.5);
        Assert.Single(system.Hints!);

        // A search that is overtaken must not report.
        bench.Grid.ReplaceCellPieceWithType(bench[0, 2], Green);
        system.CalculateHints(lines.Lines);
        bench.Step();
        // The overtaken search was looking at RRGR, which has a match, while RRGB has none. A late
        // report from it would show up as a match.
        bench.Grid.ReplaceCellPieceWithType(bench[0, 3], Blue);
        system.CalculateHints(lines.Lines);
        bench.Until(() => system.Hints is not null);
        Assert.True(system.IsNoMatches);
    }

    /// <summary>
    /// When sliding, both pieces of the two-cell column are nudged; in a switch only the red one
    /// is, and less far.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0.2f)]
    [InlineData(true, 1, 0.125f)]
    public void An_idle_player_sees_the_hint_again_and_again_until_a_touch(bool isSwitch, int nudged, float reach)
    {
        using var bench = new BoardBench("RRG\n..R", isSwitch);
        var cells = bench.Grid.CellMatrix.ActiveCells;
        int Glowing() => cells.Pieces().FindCachedComponents<GlowSetter>().Count(glow => glow.GetGlowAlpha() > 0);
        int OffCell(float by) => cells.Count(cell => cell.Piece!.Node.Position.Length() > by);

        bench.StepSeconds(3.9);
        Assert.Equal(0, Glowing());

        // The small allowance keeps rounding from hiding a nudge that just comes up to its full
        // reach.
        bench.Until(() => OffCell(reach - 0.001f) == nudged, maxFrames: 30);
        Assert.Equal(3, Glowing());
        bench.StepSeconds(6);
        Assert.Equal((0, 0), (Glowing(), OffCell(0)));

        bench.Until(() => OffCell(reach / 2) == nudged, maxFrames: 200);
        bench.Press(bench.PointOf(new(1, 0)));
        bench.StepSeconds(0.3);
        Assert.Equal((0, 0), (Glowing(), OffCell(0)));
    }

    [Fact]
    public void With_hints_off_nothing_is_shown()
    {
        using var bench = new BoardBench(
            "RRG\n..R",
            options: new() { Prepare = () => DataParameters.HintOn.Set(false) }
        );

        bench.StepSeconds(5);

        // The search goes on with hints off; only showing them is left out.
        Assert.NotEmpty(bench.StateData.HintSystem.Hints!);
        Assert.Equal(0, bench[0, 2].Piece!.GetCachedComponent<GlowSetter>().GetGlowAlpha());
    }

    [Fact]
    public void A_move_that_may_not_be_hinted_is_still_a_move_and_keeps_the_board()
    {
        // The one move brings the right-hand red into the square, which makes a propeller: the cutting board holds the
        // column that would make a plain line of the other reds.
        var level = new LevelPicture(Boards.Of("RR# R:R :X:")).ToLevel();
        level.HintSystemProperties = new(HintSystemProperties.DefaultHintFindMinTime, allowedPowerUpHints: []);
        using var bench = new BoardBench(level, isSwitch: true);
        var before = bench.Picture;

        // Longer than the idle time after which a hint would light up, so both a glow and a wrong
        // shuffle would have shown by now.
        bench.StepSeconds(6);

        Assert.Equal(before, bench.Picture);
        Assert.False(bench.StateData.HintSystem.IsNoMatches);
        Assert.Equal(Propeller, Assert.Single(bench.StateData.HintSystem.Hints!).PowerUpType);
        Assert.All(bench.Grid.CellMatrix.ActiveCells.Pieces().FindCachedComponents<GlowSetter>(), glow =>
            Assert.Equal(0, glow.GetGlowAlpha())
        );
    }

    /// <summary>A board that is not in play, and so is not shuffled when it has no move.</summary>
    private static BoardBench Unplayed(string picture, bool isSwitch) =>
        new(Boards.Of(picture), isSwitch) { StandIns = { State = GameLoopState.Initializing } };

    private static HintSystem Search(
        BoardBench bench,
        HintSystemProperties? properties = null,
        HintFindingConfig[]? passes = null
    )
    {
        // The bench has a HintSystem of its own. A separate one lets a test choose the passes and
        // properties, and keeps the result apart from what the board is doing.
        var system = new HintSystem(bench.StateData.Matcher, bench.Grid, true, passes ?? [new(1, true)], properties);
        system.CalculateHints(bench.StateData.PortalController.Lines);
        // Hints stays null while the search runs over several frames. An empty list means that it
        // has ended without finding anything.
        bench.Until(() => system.Hints is not null);
        return system;
    }

    private static List<Hint> Ranked(BoardBench bench, HintSystemProperties properties)
    {
        var system = Search(bench, properties);
        return system.SortHints(system.Hints!);
    }
}
