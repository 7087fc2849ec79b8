namespace Quorvel.Tools.Soak;

/// <summary>The monkey's ways of drawing lots.</summary>
internal static class Chance
{
    extension(Rng rng)
    {
        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[rng.Range(0, choices.Count)];

        public bool OneIn(int cases) => rng.Range(0, cases) == 0;

        /// <summary>A random order in which each item comes first in proportion to its weight.</summary>
        public IEnumerable<T> Ranked<T>(IEnumerable<T> items, Func<T, float> weight) =>
            items.OrderBy(item => -MathF.Log(rng.Range(0f, 1f)) / weight(item));
    }
}
