/*
 * Holds the timbres as lists of overtones, each a multiple of the pitch with a gain and a decay,
 * which Instrument.Play sums as sines. Struck voices list their overtones by hand, while plucked
 * and blown ones get theirs from the helpers at the end. Play divides by the combined strength of
 * the overtones, so only the proportions between gains shape a voice. It keeps its running phase
 * in a local, so notes share an instrument without sharing state.
 */
namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>The band that plays both the music and the tuned effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// Decays hold as written at 440 Hz; Play shortens them for higher notes and lengthens them for
    /// lower ones.
    /// </summary>
    public static readonly Instrument Marimba = new([
        new(1, 1, 0.36),
        new(2, 0.04, 0.15),
        new(4, 0.42, 0.07),
        new(9.9, 0.14, 0.018),
    ])
    {
        Release = 0.35,
        Attack = 0.002,
    };

    public static readonly Instrument Kalimba = new([
        new(1, 1, 0.5),
        new(2, 0.16, 0.25),
        new(3, 0.07, 0.15),
        new(5.9, 0.22, 0.03),
    ])
    {
        Release = 0.4,
    };

    // Two sines a hair apart beat slowly, as the halves of a real bell or pan do.
    public static readonly Instrument Bell = new([
        new(1, 1, 0.8),
        new(1.003, 0.25, 0.9),
        new(2, 0.22, 0.45),
        new(3, 0.08, 0.25),
        new(5.4, 0.09, 0.06),
    ])
    {
        Release = 0.8,
        Attack = 0.002,
    };

    /// <summary>
    /// At 440 Hz the 1.006 overtone lies 2.64 Hz above the fundamental, which gives a slow beat.
    /// </summary>
    public static readonly Instrument Vibes = new([
        new(1, 1, 1.1),
        new(1.006, 0.14, 1.3),
        new(2, 0.08, 0.5),
        new(4, 0.25, 0.25),
        new(10, 0.04, 0.04),
    ])
    {
        Release = 0.35,
    };

    public static readonly Instrument SteelPan = new([
        new(1, 1, 0.34),
        new(2, 0.6, 0.26),
        new(2.008, 0.25, 0.3),
        new(3, 0.25, 0.14),
        new(4.02, 0.12, 0.08),
    ])
    {
        Release = 0.25,
        Attack = 0.006,
    };

    public static readonly Instrument Ukulele = new(PluckedString(place: 0.22, softness: 1.35, decay: 0.5))
    {
        Release = 0.08,
    };

    /// <summary>
    /// Near n = 1 / 0.17, about 5.9, the sine crosses zero, so the sixth overtone almost vanishes.
    /// </summary>
    public static readonly Instrument Guitar = new(PluckedString(place: 0.17, softness: 1.55, decay: 0.85));

    public static readonly Instrument Pizzicato = new(PluckedString(place: 0.27, softness: 1.2, decay: 0.2))
    {
        Attack = 0.005,
    };

    public static readonly Instrument UprightBass = new(PluckedString(place: 0.19, softness: 1.5, decay: 0.42))
    {
        Attack = 0.007,
        Release = 0.07,
    };

    /// <summary>
    /// A vibrato of 0.005 sways a 440 Hz note by 2.2 Hz either way, once Play has eased it in over
    /// 0.4 s.
    /// </summary>
    public static readonly Instrument Flute = new(Blown(1, 0.26, 0.11, 0.03, 0.012))
    {
        Attack = 0.045,
        Release = 0.1,
        Vibrato = 0.005,
    };

    /// <summary>
    /// The odd harmonics dominate: the third has 0.42 against 0.04 for the second.
    /// </summary>
    public static readonly Instrument Clarinet = new(Blown(1, 0.04, 0.42, 0.04, 0.16, 0.02, 0.05))
    {
        Attack = 0.03,
        Release = 0.07,
        Vibrato = 0.002,
    };

    public static readonly Instrument Horn = new(Blown(1, 0.65, 0.4, 0.22, 0.11, 0.05, 0.02))
    {
        Attack = 0.028,
        Release = 0.08,
        Vibrato = 0.003,
    };

    public static readonly Instrument Accordion = new(Doubled(Blown(1, 0.42, 0.34, 0.14, 0.1, 0.04, 0.025)))
    {
        Attack = 0.04,
        Release = 0.08,
    };

    public static readonly Instrument Strings = new(Doubled(Blown(1, 0.35, 0.16, 0.07, 0.03)))
    {
        // Note keeps this attack but replaces Release with 0.8 of its ring.
        Attack = 0.3,
        Release = 0.4,
        Vibrato = 0.002,
    };

    /// <summary>A string plucked at a share of its length; the softer the finger, the weaker the overtones.</summary>
    private static Overtone[] PluckedString(double place, double softness, double decay) =>
        [
            .. Enumerable
                .Range(1, 12)
                .Select(n => new Overtone(
                    n,
                    Math.Sin(n * Math.PI * place) / Math.Pow(n, softness),
                    decay / Math.Pow(n, 0.7)
                )),
        ];

    /// <summary>
    /// A gain's position sets its harmonic, so a skipped one needs a 0. The shared decay keeps the
    /// timbre steady as a note fades.
    /// </summary>
    private static Overtone[] Blown(params double[] gains) =>
        [.. gains.Select((gain, i) => new Overtone(i + 1, gain, Decay: 2.5))];

    /// <summary>Adds a second, slightly sharp player.</summary>
    private static Overtone[] Doubled(Overtone[] overtones) =>
        [.. overtones, .. overtones.Select(tone => new Overtone(tone.Ratio * 1.004, tone.Gain * 0.4, tone.Decay))];
}
