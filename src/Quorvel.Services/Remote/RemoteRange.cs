using System.Globalization;

namespace Quorvel.Services.Remote;

/// <summary>
/// How a remote number outside the range that its use can take is told. A plain key and a member of a record are told
/// in the same words, and a member is named by its path from the key, such as "out_of_moves_offers[2].cost".
/// </summary>
public static class RemoteRange
{
    /// <summary>The words in which every value outside its range is told.</summary>
    public static string Outside(string member, string value, string range) =>
        $"{member} is [{value}], outside its range {range}";

    /// <summary>A range of numbers, both ends included, as the errors write it.</summary>
    internal static string Between(long least, long most) => $"[{Text(least)}, {Text(most)}]";

    /// <inheritdoc cref="Between(long, long)"/>
    internal static string Between(float least, float most) => $"[{Text(least)}, {Text(most)}]";

    /// <summary>A range of numbers whose lower end is left out.</summary>
    internal static string Above(float least, float most) => $"({Text(least)}, {Text(most)}]";

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
