namespace Quorvel.Engine;

/// <summary>A seeded generator whose sequence is the same on every machine and runtime.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For everything that can change the course of the game.</summary>
    public static Rng Game => App.Current.GameRng;

    /// <summary>For particles, shakes, sounds and the like, so that adding an effect never changes a board.</summary>
    public static Rng Decoration => App.Current.DecorationRng;

    /// <summary>Goes on as a new generator with that seed would.</summary>
    public void Reseed(int seed) => _state = (ulong)seed;

    /// <summary>An integer from [min, max); min when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A float from [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)((1 << 24) - 1));

    public Guid NextGuid() => new([.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())]);

    // SplitMix64.
    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
