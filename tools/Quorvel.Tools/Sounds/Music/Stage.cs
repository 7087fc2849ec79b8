using Quorvel.Tools.Sounds.Synthesis;
using static Quorvel.Tools.Sounds.Music.Drums;
using static Quorvel.Tools.Sounds.Synthesis.Instruments;

namespace Quorvel.Tools.Sounds.Music;

/// <summary>
/// Where each player sits, from -1 at the far left to 1 at the far right. The bass and the kick stay in the middle,
/// where both speakers share their weight; the band spreads out around them so that the tune and its answers part.
/// </summary>
internal static class Stage
{
    /// <summary>How much later a chord part is heard again on the far side, which widens a pad without a chorus.</summary>
    public const double ChordEchoSeconds = 0.013;

    /// <summary>How loud that second hearing is, beside the first.</summary>
    public const double ChordEchoGain = 0.5;

    private static readonly Dictionary<object, double> Seats = new(ReferenceEqualityComparer.Instance)
    {
        [Marimba] = -0.3,
        [Kalimba] = -0.3,
        [SteelPan] = -0.25,
        [Pizzicato] = -0.35,
        [Flute] = -0.4,
        [Horn] = -0.2,
        [Bell] = 0.45,
        [Vibes] = 0.35,
        [Ukulele] = 0.4,
        [Guitar] = 0.4,
        [Clarinet] = 0.3,
        [Accordion] = 0.25,
        [Strings] = 0,
        [UprightBass] = 0,
        [Kick] = 0,
        [Snare] = 0.1,
        [Brush] = 0.3,
        [Block] = 0.35,
        [HighBongo] = 0.4,
        [Triangle] = 0.5,
        [Shaker] = -0.45,
        [Clave] = -0.35,
        [LowBongo] = -0.3,
        [Cymbal] = -0.25,
        [Hat] = 0.2,
        [Ride] = -0.2,
    };

    public static double SeatOf(object player) =>
        Seats.TryGetValue(player, out var seat)
            ? seat
            : throw new InvalidOperationException("Every player of the band needs a seat on the stage.");

    /// <summary>The gains on the left and right of a seat, which together keep its loudness wherever it is.</summary>
    public static (double Left, double Right) Gains(double seat)
    {
        var angle = (seat + 1) * Math.PI / 4;
        return (Math.Cos(angle), Math.Sin(angle));
    }
}
