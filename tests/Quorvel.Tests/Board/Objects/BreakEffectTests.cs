/*
 * Plays the break effect of each piece colour at the centre of a small screen and measures from
 * screenshots how far its bits fly. The upper limit keeps them near their cell, and the lower one
 * fails an effect that draws nothing.
 */
using Quorvel.Board.Objects.Art;

namespace Quorvel.Tests.Board.Objects;

public sealed class BreakEffectTests
{
    /// <summary>Beyond this, a bit lies over a neighbour's neighbour or falls out of the board.</summary>
    private const float Reach = 1.5f * Constants.CellSize;

    public static TheoryData<int> Colors => [.. Enumerable.Range(0, PieceColor.All.Count)];

    [Theory]
    [MemberData(nameof(Colors))]
    public void A_cleared_pieces_bits_stay_about_its_cell(int color)
    {
        using var driver = new Driver(new DriverOptions { ScreenSize = new Vector2(160, 160) });
        BreakEffects.Piece(PieceColor.All[color]).PlayAt(Vector2.Zero);

        var farthest = 0f;
        for (var frame = 0; frame < 60; frame++, driver.Step())
        {
            using var picture = driver.Screenshot();
            // The corner is taken as empty, being far beyond the allowed reach.
            var background = picture.GetPixel(0, 0);
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                    if (picture.GetPixel(x, y) != background)
                        farthest = Math.Max(farthest, Screen.ToWorld(new Vector2(x, y)).Length());
            }
        }

        Assert.InRange(farthest, 0.1f, Reach);
    }
}
