/*
 * Pins the results of small helpers: drag directions, version numbers, random draws, matrix
 * neighbours, durations and plural texts. Each test calls its helper directly with fixed input,
 * and the random ones use a seeded generator, so a failure repeats.
 */
namespace Quorvel.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// Y grows upwards here. A tie goes to the clockwise neighbour: (1, 1) lies between Up and
    /// Right and gives Right, while (-1, 1) lies between Left and Up and gives Up. No movement at
    /// all gives Right.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "Up")]
    [InlineData(3, 0.5f, "Right")]
    [InlineData(0.5f, -3, "Down")]
    [InlineData(-3, 0.5f, "Left")]
    [InlineData(1, 1, "Right")]
    [InlineData(-1, 1, "Up")]
    [InlineData(-1, -1, "Left")]
    [InlineData(1, -1, "Down")]
    [InlineData(0, 0, "Right")]
    public void A_drag_takes_the_nearest_direction_and_a_diagonal_the_clockwise_one(
        float x,
        float y,
        string expected
    ) => Assert.Equal(expected, Direction.GetDirection(new Vector2(x, y)).ToString());

    [Theory]
    [InlineData("1.2", "exactly 3 numbers")]
    [InlineData("1.2.x", "Couldn't process")]
    [InlineData("10.0.0", "wrong format")]
    public void A_malformed_version_is_refused(string text, string error)
    {
        using var driver = new Driver();
        driver.ExpectError(error);

        Assert.False(Version.TryGet(text, out _));
    }

    [Fact]
    public void Versions_carry_between_their_parts()
    {
        Assert.True(Version.TryGet("1.999.999", out var version));
        // A part goes no higher than 999, so one step up carries through both lower parts.
        // Decrement borrows the same way, and throws at the default version, which has nothing to
        // borrow from.
        Assert.Equal("2.0.0", version.Increment().ToString());
        Assert.Equal(version, version.Increment().Decrement());
        Assert.Throws<ArgumentException>(() => default(Version).Decrement());
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_goes_on_evenly_when_none_is_left()
    {
        var rng = new Rng(1);

        var draws = Enumerable
            .Range(0, 2000)
            .Select(_ => string.Concat("abcd".ToList().ExtractFromListWithProbabilities([0, 3, 1, 0], 5, rng)))
            .ToList();

        // Only b and c have weight, so they fill the first two places; a and d then follow in
        // either order, giving four results. Asking for 5 out of 4 items simply yields all four.
        Assert.Equal(["bcad", "bcda", "cbad", "cbda"], draws.Distinct().Order());
        // With weights 3 and 1, b comes first in about 3/4 of the 2000 draws, or 1500, give or
        // take 100.
        Assert.InRange(draws.Count(draw => draw[0] == 'b'), 1400, 1600);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        var rng = new Rng(1);

        Assert.Equal(
            6,
            Enumerable.Range(0, 100).Select(_ => string.Concat("abc".ToList().Shuffle(rng))).Distinct().Count()
        );
    }

    [Fact]
    public void Neighbours_come_in_a_fixed_order()
    {
        string?[,] matrix =
        {
            { "a", "b", "c" },
            { null, "e", "f" },
            { "g", "h", "i" },
        };

        // The order is above, left, right, below, then the diagonals row by row. The left
        // neighbour is null and is dropped, which leaves b, f, h before a, c, g, i.
        Assert.Equal("bfhacgi", string.Concat(matrix.GetAdjacentItems(1, 1, isExtended: true)));
        Assert.Equal(["b"], matrix.GetAdjacentItems(0, 0));
        Assert.Equal(
            [null, null, "b", null],
            matrix.GetAdjacentItems(0, 0, allowNullItems: true, isOutOfBoundsNull: true)
        );
    }

    /// <summary>
    /// The remainder is cut off, not rounded: 9000 seconds are two and a half hours and give 2h. A
    /// negative duration has no biggest unit and falls back to the full form.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "1d")]
    [InlineData(9000, "2h")]
    [InlineData(119, "1m")]
    [InlineData(59, "59s")]
    [InlineData(-5, "-00:00:05")]
    public void A_duration_is_cut_to_its_biggest_unit(int seconds, string expected) =>
        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).ToBiggestUnit());

    /// <summary>
    /// Only a count of exactly 1 takes the singular, so 0 and -1 take the plural. A format without
    /// a bar keeps its usual .NET meaning.
    /// </summary>
    [Theory]
    [InlineData("Win {0} {0:level|levels}", 1, "Win 1 level")]
    [InlineData("Win {0} {0:level|levels}", 2, "Win 2 levels")]
    [InlineData("Win {0} {0:level|levels}", 0, "Win 0 levels")]
    [InlineData("{0:left move|left moves} to go", -1, "left moves to go")]
    [InlineData("{0:N0} coins, {0:D5}", 12345, "12,345 coins, 12345")]
    [InlineData("Keep {0} moves", 1, "Keep 1 moves")]
    public void A_placeholder_chooses_its_noun_by_its_count_and_formats_as_ever(string text, int count, string shown)
    {
        Assert.Equal(shown, Plural.Format(text, count));
        Assert.Equal(count == 1 ? "1 row" : $"{count} rows", Plural.Of(count, "row", "rows"));
    }
}
