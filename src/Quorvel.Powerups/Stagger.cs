namespace Quorvel.Powerups;

/// <summary>Spreads out things that are asked for together, so that they leave one after another.</summary>
internal sealed class Stagger
{
    private double _lastStart = double.NegativeInfinity;

    /// <summary>Books the next start at least a gap after the last one, and returns the seconds until it.</summary>
    public float NextDelay(float gap)
    {
        _lastStart = Math.Max(Time.Elapsed, _lastStart + gap);
        return (float)(_lastStart - Time.Elapsed);
    }
}
