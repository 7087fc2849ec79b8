/*
 * Groups the coloured variants of a target so that they can share one view. Family pairs each
 * listed type with its family, the pairs fill one static dictionary, and the extension on Target
 * exposes it as CombinedTypes. Only crates and cupboards in six colours are listed, so a lookup
 * has to allow for a missing key.
 */
using static Quorvel.Foundation.Pieces.GridObjectType;

namespace Quorvel.Level.Interface;

/// <summary>A family of targets that share one view.</summary>
internal enum CombinedTargetType
{
    None,
    ColoredCrate,
    ColoredCupboard,
}

/// <summary>Which targets belong to which family.</summary>
internal static class TargetFamilies
{
    /// <summary>
    /// List a type only once: the dictionary's constructor throws on a duplicate key.
    /// </summary>
    private static readonly Dictionary<GridObjectType, CombinedTargetType> Families = new([
        .. Family(
            CombinedTargetType.ColoredCrate,
            RedCrate,
            GreenCrate,
            BlueCrate,
            YellowCrate,
            OrangeCrate,
            PurpleCrate
        ),
        .. Family(
            CombinedTargetType.ColoredCupboard,
            RedCupboard,
            GreenCupboard,
            BlueCupboard,
            YellowCupboard,
            OrangeCupboard,
            PurpleCupboard
        ),
    ]);

    extension(Target)
    {
        /// <summary>A type that is not listed is of no family.</summary>
        public static IReadOnlyDictionary<GridObjectType, CombinedTargetType> CombinedTypes => Families;
    }

    private static IEnumerable<KeyValuePair<GridObjectType, CombinedTargetType>> Family(
        CombinedTargetType family,
        params GridObjectType[] types
    ) => types.Select(type => KeyValuePair.Create(type, family));
}
