using System.Globalization;

namespace Quorvel.Services.Remote;

/// <summary>
/// Where a remote number may lie, and how one outside it is told. A plain key and a member of a record are told in the
/// same words, and a record's check names the member by its path from the key, such as
/// "shop_products[2].prizes[0].amount". Each check gives null when the value fits, else what is wrong with it.
/// </summary>
public static class RemoteRange
{
    /// <summary>A whole number within [least, most].</summary>
    public static string? Check(string member, long value, long least, long most = int.MaxValue) =>
        value >= least && value <= most ? null : Outside(member, Text(value), Between(least, most));

    /// <summary>A finite number within [least, most].</summary>
    public static string? Check(string member, float value, float least, float most) =>
        value >= least && value <= most ? null : Outside(member, Text(value), Between(least, most));

    /// <summary>A time of least or more.</summary>
    public static string? Check(string member, TimeSpan value, TimeSpan least) =>
        value >= least ? null : Outside(member, $"{value:c}", $"[{least:c}, ...]");

    /// <summary>A member of its enumeration: a number that names none would be read as nothing that the game knows.</summary>
    public static string? Known<T>(string member, T value)
        where T : struct, Enum =>
        Enum.IsDefined(value) ? null : Outside(member, $"{value:D}", $"of the values of {typeof(T).Name}");

    /// <summary>The first fault of the items of a list, each named by its place; an item that is missing is one.</summary>
    public static string? Each<T>(string member, IEnumerable<T?> items, Func<T, string, string?> check)
    {
        var index = 0;
        foreach (var item in items)
        {
            var path = $"{member}[{index++}]";
            if ((item is null ? $"{path} is missing" : check(item, path)) is { } fault)
                return fault;
        }
        return null;
    }

    /// <summary>The first fault of the values of a map, each named by its key. A null stands for an entry left out.</summary>
    public static string? Each<TKey, T>(
        string member,
        IReadOnlyDictionary<TKey, T> items,
        Func<TKey, T, string, string?> check
    )
        where TKey : notnull
    {
        foreach (var (key, item) in items)
            if (item is not null && check(key, item, $"{member}[{key}]") is { } fault)
                return fault;
        return null;
    }

    /// <summary>The first of some faults.</summary>
    public static string? First(params ReadOnlySpan<string?> faults)
    {
        foreach (var fault in faults)
            if (fault is not null)
                return fault;
        return null;
    }

    /// <summary>The words in which every number outside its range is told.</summary>
    public static string Outside(string member, string value, string range) =>
        $"{member} is [{value}], outside its range {range}";

    /// <summary>A range of numbers, both ends included, as the errors write it.</summary>
    internal static string Between(long least, long most) => $"[{Text(least)}, {Text(most)}]";

    /// <inheritdoc cref="Between(long, long)"/>
    internal static string Between(float least, float most) => $"[{Text(least)}, {Text(most)}]";

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
