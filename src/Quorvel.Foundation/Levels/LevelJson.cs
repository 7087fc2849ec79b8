using System.Text.Json;

namespace Quorvel.Foundation.Levels;

/// <summary>The text of level and track files: a member a line and a cell a line, so that an edit makes a small diff.</summary>
public static class LevelJson
{
    /// <exception cref="InvalidDataException">The text is no level; the message names the file and the place.</exception>
    public static LevelData Read(string text, string fileName = "level") => Json.Parse<LevelData>(text, fileName);

    public static string Write(LevelData level) => Format(level);

    internal static string Format<T>(T record)
    {
        var members = JsonSerializer.SerializeToElement(record, Json.Options).EnumerateObject();
        return $"{{\n{string.Join(",\n", members.Select(member => $"  \"{member.Name}\": {FormatValue(member.Value)}"))}\n}}\n";
    }

    private static string FormatValue(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array
        && value.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Object)
            ? $"[\n    {string.Join(",\n    ", value.EnumerateArray())}\n  ]"
            : value.GetRawText();
}
