using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Services.Remote;

/// <summary>
/// What is wrong with a record read from a remote value, found by walking it as the game's JSON sees it, so that each
/// member is named by its JSON name. A member must lie within its <see cref="WithinAttribute"/>; a value of an
/// enumeration, be it a member, an item of a list or the key of a map, must name something that the game knows; and a
/// member that its type says is never null, like an item of a list, must be there.
/// </summary>
internal static class RemoteChecks
{
    /// <summary>The first fault of the value, or null when play can take it.</summary>
    /// <param name="path">The key, or the place of the record under it, from which members are named.</param>
    public static string? FaultOf(object? value, string path)
    {
        if (value is null)
            return null;
        if (value is Enum)
            return Known(value, path);
        var info = Json.Options.GetTypeInfo(value.GetType());
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => MembersFault(value, info, path),
            JsonTypeInfoKind.Dictionary => EntriesFault((IDictionary)value, path),
            JsonTypeInfoKind.Enumerable => ItemsFault((IEnumerable)value, path),
            // A type with a form of its own refuses what it cannot read as it reads it.
            _ => null,
        };
    }

    private static string? MembersFault(object value, JsonTypeInfo info, string path)
    {
        foreach (var member in info.Properties)
        {
            if (member.Get is not { } get)
                continue;
            var place = $"{path}.{member.Name}";
            var item = get(value);
            var fault = item is null
                ? (member.IsGetNullable ? null : $"{place} is missing")
                : DeclaredFault(member, item, place) ?? FaultOf(item, place);
            if (fault is not null)
                return fault;
        }
        return null;
    }

    /// <summary>A null stands for an entry left out.</summary>
    private static string? EntriesFault(IDictionary entries, string path)
    {
        foreach (DictionaryEntry entry in entries)
        {
            var place = $"{path}[{entry.Key}]";
            if (((entry.Key is Enum ? Known(entry.Key, place) : null) ?? FaultOf(entry.Value, place)) is { } fault)
                return fault;
        }
        return null;
    }

    private static string? ItemsFault(IEnumerable items, string path)
    {
        var index = 0;
        foreach (var item in items)
        {
            var place = $"{path}[{index++}]";
            if ((item is null ? $"{place} is missing" : FaultOf(item, place)) is { } fault)
                return fault;
        }
        return null;
    }

    private static string? DeclaredFault(JsonPropertyInfo member, object value, string place)
    {
        foreach (
            WithinAttribute range in member.AttributeProvider?.GetCustomAttributes(typeof(WithinAttribute), true) ?? []
        )
        {
            var number = value switch
            {
                int whole => whole,
                _ => throw new InvalidOperationException(
                    $"{member.DeclaringType.Name}.{member.Name} holds no whole number, and so can have no range."
                ),
            };
            if (number < range.Least || number > range.Most)
                return RemoteRange.Outside(place, $"{number}", RemoteRange.Between(range.Least, range.Most));
        }
        return null;
    }

    private static string? Known(object value, string place) =>
        Enum.IsDefined(value.GetType(), value)
            ? null
            : RemoteRange.Outside(place, $"{value:D}", $"of the values of {value.GetType().Name}");
}
