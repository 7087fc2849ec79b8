/*
 * Checks what happens when power-ups are swapped, tapped or dragged next to each other: which pair
 * makes which merged type, where the result stands and when it goes off. The tests rely on the
 * order of events, as a merged power-up waits for the refill while one without a partner fires
 * before it. They therefore run the board only until the first firing or refill and compare
 * BeforeRefills with Fired. Fired[0] is read because a blast may set off others after it.
 */
namespace Quorvel.Tests.Board.States;

public sealed class PowerupStateTests
{
    /// <summary>
    /// The order within a pair does not matter: *- and |* both give NineWayMissile. A missile's
    /// direction is lost in most merges but kept with a propeller, where ^- and |^ give different
    /// types.
    /// </summary>
    [Theory]
    [InlineData("@@", "DoubleDiscoBall")]
    [InlineData("@*", "BombDiscoBall")]
    [InlineData("-@", "MissileDiscoBall")]
    [InlineData("@|", "MissileDiscoBall")]
    [InlineData("^@", "PropellerDiscoBall")]
    [InlineData("**", "DoubleBomb")]
    [InlineData("*-", "NineWayMissile")]
    [InlineData("|*", "NineWayMissile")]
    [InlineData("^*", "BombPropeller")]
    [InlineData("--", "FourWayMissile")]
    [InlineData("|-", "FourWayMissile")]
    [InlineData("||", "FourWayMissile")]
    [InlineData("^-", "HorizontalMissilePropeller")]
    [InlineData("|^", "VerticalMissilePropeller")]
    [InlineData("^^", "TriplePropeller")]
    public void Two_swapped_power_ups_merge_and_go_off_after_the_refill(string pair, string merged)
    {
        using var bench = new BoardBench(Boards.Of($"::::: :{pair}:: ::::: :::::"), isSwitch: true);
        var history = new BoardHistory(bench);

        bench.Swap(new(2, 1), Direction.Right);
        bench.Until(() => history.Fired.Count > 0);

        // The merged power-up stands in the cell that the swap led to, column 2, and is still
        // whole when the refill begins.
        Assert.Equal("::::: :_!:: ::::: :::::", Boards.Outline(history.BeforeRefills[0]));
        Assert.Contains("MergingPowerups FillingBoard ActivatingPowerup", string.Join(' ', history.States));
        Assert.Equal(merged, history.Fired[0]);
        Assert.Equal([("powerup_created_by_merge", "powerup_type", merged)], bench.StandIns.AnalyticsEvents);
        bench.UntilAtRest();
        Assert.Equal(29, bench.StandIns.Moves);
    }

    [Theory]
    [InlineData(false, "NineWayMissile")]
    [InlineData(true, "Bomb")]
    public void A_tap_merges_with_a_neighbour_only_where_lines_are_dragged(bool isSwitch, string fired)
    {
        using var bench = new BoardBench(Boards.Of("::::: :*-:: ::::: :::::"), isSwitch);
        var history = new BoardHistory(bench);

        // The tapped bomb has a missile beside it. Where lines are dragged the two merge; where
        // pairs are switched the bomb goes off by itself. Either way the tap costs one move.
        bench.Tap(new(2, 1));
        bench.UntilAtRest();

        Assert.Equal((fired, 29), (history.Fired[0], bench.StandIns.Moves));
    }

    /// <summary>
    /// The drag takes row 2 one cell to the right. In the first case the bomb lands between a disco
    /// ball and a propeller and takes the disco ball. In the second the bomb and the missile each
    /// merge with the power-up above them, and in the third they merge with each other inside the
    /// dragged row.
    /// </summary>
    [Theory]
    [InlineData(":@::: *:::: :^::: :::::", ":_::: :!::: :^::: :::::", "BombDiscoBall")]
    [InlineData(":-:^: *:|:: ::::: :::::", ":_:_: :!:!: ::::: :::::", "NineWayMissile")]
    [InlineData("::::: *-::: ::::: :::::", "::::: :_!:: ::::: :::::", "NineWayMissile")]
    public void Dragged_power_ups_merge_with_their_strongest_neighbours(
        string picture,
        string expected,
        string firstFired
    )
    {
        using var bench = new BoardBench(Boards.Of(picture));
        var history = new BoardHistory(bench);

        bench.Swipe(new(2, 3), Direction.Right);
        bench.Until(() => history.Fired.Count > 0);

        Assert.Equal(expected, Boards.Outline(history.BeforeRefills[0]));
        Assert.Equal(firstFired, history.Fired[0]);
        bench.UntilAtRest();
        Assert.DoesNotContain(Legend.Other, bench.Picture);
    }

    [Fact]
    public void Dragged_power_ups_without_partners_all_go_off_before_the_refill()
    {
        using var bench = new BoardBench(Boards.Of("::::: *:^:: ::::: :::::"));
        var history = new BoardHistory(bench);

        bench.Swipe(new(2, 3), Direction.Right);
        bench.Until(() => history.BeforeRefills.Count > 0);

        // The two land in columns 1 and 3, with a piece between them. Both have fired by the time
        // the first refill starts.
        Assert.Equal(["Bomb", "Propeller"], history.Fired);
    }

    [Fact]
    public void A_pair_that_cannot_merge_is_reported_and_play_goes_on()
    {
        // DoubleBomb is itself the outcome of a merge and has no symbol in the tests' usual
        // pictures, so D is mapped to it here.
        using var bench = new BoardBench(
            new LevelPicture(Boards.Of("::::: :D-:: ::::: :::::")).With('D', GridObjectType.DoubleBomb)
        );
        var history = new BoardHistory(bench);
        bench.ExpectError("A merge for DoubleBomb and HorizontalMissile is missing");

        bench.Tap(new(2, 1));
        bench.UntilAtRest();

        // The tapped piece still goes off alone after the failed merge.
        Assert.Equal("DoubleBomb", history.Fired[0]);
    }
}
