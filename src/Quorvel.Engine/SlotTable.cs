/*
 * Stores each object at an array index that its static type T receives once per process, on first
 * use; all tables share the numbering.
 */
namespace Quorvel.Engine;

/// <summary>One value for each type, found without hashing.</summary>
internal sealed class SlotTable
{
    private static int _typeCount;
    private object?[] _values = new object?[128];

    public T? Find<T>()
        where T : class => Index<T>.Value < _values.Length ? (T?)_values[Index<T>.Value] : null;

    public T Set<T>(T value)
        where T : class
    {
        // Index 128 is the first past the end, and grows the array to 256.
        if (Index<T>.Value >= _values.Length)
            Array.Resize(ref _values, Index<T>.Value * 2);
        _values[Index<T>.Value] = value;
        return value;
    }

    public void DisposeAll()
    {
        // Distinct disposes an object set under two types once.
        foreach (var value in _values.OfType<IDisposable>().Distinct().ToList())
            value.Dispose();
    }

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _typeCount);
    }
}
