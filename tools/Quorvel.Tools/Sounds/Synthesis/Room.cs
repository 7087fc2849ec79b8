using NWaves.Operations.Convolution;

namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>Reverberation: a room answers each sample with a burst of noise that dies away and darkens.</summary>
internal sealed class Room(double seconds, double wetness)
{
    private const double FirstEchoSeconds = 0.014;
    private const int BlockSize = 1 << 17;

    public static readonly Room Kitchen = new(seconds: 0.45, wetness: 0.14);
    public static readonly Room Hall = new(seconds: 1.4, wetness: 0.3);

    /// <summary>The sound with the room's answer, as heard from one side: each side's answer is its own, which is width.</summary>
    public Signal Around(Signal sound, int side = 0)
    {
        var answer = Answer(side);
        var convolver = new OlaBlockConvolver(answer.Samples.ToArray(), BlockSize);

        // The convolver works a block behind, so it is fed silence until the last echo is out.
        var lag = convolver.HopSize;
        var echoes = new Signal([.. sound.Samples, .. new float[answer.Length + lag]]).Map(convolver.Process);
        return sound + new Signal(echoes.Samples[lag..].ToArray());
    }

    private Signal Answer(int side)
    {
        var dice = new Dice(1 + side);
        var noise = Signal.From(seconds, _ => dice.Between(-1, 1)).HighPassed(220);
        var dark = noise.LowPassed(1800).Shaped(time => Math.Exp(-7 * time / seconds));
        var bright = noise.LowPassed(5500).Shaped(time => Math.Exp(-14 * time / seconds));
        var answer = (dark + bright).Faded(0.01, seconds / 4).At(FirstEchoSeconds);

        // The energy lies in about a quarter of the spectrum, where it counts four times over.
        var energy = 4 * answer.Samples.ToArray().Sum(sample => (double)sample * sample);
        return answer * (wetness / Math.Sqrt(energy));
    }
}
