using static Quorvel.Tools.Sounds.Synthesis.Sources;

namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>The noises of a kitchen, from which effects and drums are put together.</summary>
internal static class Foley
{
    public static Signal Bubble(double hertz, double seconds = 0.07) =>
        Glide(hertz * 0.7, hertz * 1.7, seconds).Struck();

    public static Signal Thump(double hertz, double seconds = 0.14) =>
        Glide(hertz * 1.4, hertz * 0.55, seconds).Struck();

    public static Signal Tick(double hertz, double seconds = 0.025) => Noise(hertz, hertz * 0.8, seconds).Struck();

    public static Signal Wood(double hertz, double seconds = 0.08) =>
        Modes(hertz, seconds, 1, 2.4, 4.1) + (Tick(2200, 0.012) * 0.3);

    public static Signal China(double hertz, double seconds = 0.14) => Modes(hertz, seconds, 1, 1.72, 2.63, 3.8);

    public static Signal Glass(double hertz, double seconds = 0.2) => Modes(hertz, seconds, 1, 2.32, 4.25);

    public static Signal Metal(double hertz, double seconds = 0.3) =>
        Modes(hertz, seconds, 1, 1.51, 2.27, 3.14, 4.43) + (Tick(2600, 0.015) * 0.4);

    public static Signal Puff(double from, double to, double seconds) => Noise(from, to, seconds, focus: 0.9).Struck();

    public static Signal Whoosh(double from, double to, double seconds, double crest = 0.4) =>
        Noise(from, to, seconds, focus: 2.2).Swelled(crest);

    public static Signal Whistle(double from, double to, double seconds) => Glide(from, to, seconds).Swelled(0.4);

    public static Signal Spring(double from, double to, double seconds) =>
        Glide(from, to, seconds, wobble: 0.09).Struck();

    public static Signal Creak(double from, double to, double seconds) =>
        Glide(from, to, seconds).Driven(3).Fluttered(38, 62, depth: 1).LowPassed(2200).Swelled(0.5);

    public static Signal Crunch(double hertz, int crumbs, double seconds) =>
        Scatter(crumbs, seconds, size => Tick(hertz * size, 0.035));

    public static Signal Bubbles(double hertz, int count, double seconds) =>
        Scatter(count, seconds, size => Bubble(hertz * size));

    public static Signal Shards(double hertz, int count, double seconds) =>
        Scatter(count, seconds, size => Glass(hertz * size, 0.12));

    /// <summary>Coins falling together: each rings, and clinks far above its ring where it strikes the next.</summary>
    public static Signal Jingle(int coins, double seconds) =>
        Scatter(coins, seconds, size => Metal(2500 * size, 0.13) + (Modes(11_000 * size, 0.03, 1, 1.38) * 0.7));

    public static Signal Rotor(double from, double to, double seconds) =>
        (Noise(from * 4, to * 4, seconds) + (Glide(from, to, seconds).Driven(2) * 0.4)).Fluttered(17, 29, depth: 0.95);

    /// <summary>
    /// The crackle of what a blast throws about: specks that tick on everything, too small to have a pitch. Most land at
    /// once, and the last trickle down after.
    /// </summary>
    public static Signal Debris(int specks, double seconds)
    {
        var dice = new Dice(specks + (int)(1000 * seconds));
        return Signal.Mix(
            Enumerable
                .Range(0, specks)
                .Select(_ =>
                {
                    var landing = Math.Pow(dice.Between(0, 1), 2);
                    var speck = Hiss(dice.Between(2000, 6000), 0.012).Struck() * dice.Between(0.3, 1);
                    return (landing * seconds, speck * (1 - (0.7 * landing)));
                })
        );
    }

    public static Signal Boom(double hertz, double seconds) =>
        (Thump(hertz, seconds * 0.7) + (Puff(700, 110, seconds) * 1.1) + (Puff(2400, 500, seconds * 0.25) * 0.5))
            .Driven(2.4)
            .LowPassed(4000);

    /// <summary>Two small cymbals closed on each other: a tick of metal whose shimmer lies above 7 kHz.</summary>
    public static Signal Hat(double seconds = 0.06) =>
        (Hiss(7000, seconds) + (Modes(7400, seconds, 1, 1.19, 1.41, 1.63) * 0.3)).Struck();

    /// <summary>A ride cymbal: a ping like a small bell's over a wash of sizzle that rings on.</summary>
    public static Signal Ride(double seconds = 0.9) =>
        (Modes(3150, seconds * 0.4, 1, 1.47, 2.09, 2.76, 3.51) * 0.25)
        + (Hiss(6000, seconds) * 0.8).Shaped(time => Math.Exp(-5 * time / seconds)).Faded(0.001, seconds / 4);

    /// <summary>Tiny bright points of glass or metal, scattered, which make a sparkle glitter.</summary>
    public static Signal Glints(int count, double seconds) =>
        Scatter(count, seconds, size => Modes(10_000 * size, 0.05, 1, 1.47));

    public static Signal Sparkle(double seconds) =>
        (Instruments.Bell.Run("G6 E7 C7 G7 D7 A7 E7 C8", seconds / 8, 0.25) + (Glints(16, seconds) * 0.9)).Shaped(
            time => Math.Exp(-1.2 * time / seconds)
        );
}
