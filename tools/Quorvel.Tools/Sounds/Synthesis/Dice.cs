namespace Quorvel.Tools.Sounds.Synthesis;

/// <summary>A xorshift generator of our own, so that no new runtime can change the files.</summary>
internal sealed class Dice(int seed)
{
    private ulong _state = unchecked((ulong)seed * 0x9E3779B97F4A7C15) | 1;

    public double Between(double low, double high)
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return low + ((high - low) * (_state >> 11) / (1UL << 53));
    }
}
