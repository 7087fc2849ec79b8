using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvel.Foundation.Data;

/// <summary>The game's one JSON dialect. A type with a form of its own names its converter in an attribute.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads the text of a file that must hold a value.</summary>
    /// <exception cref="InvalidDataException">
    /// It does not; the message names the file and the place, and <see cref="DamagedFile.Of"/> the file.
    /// </exception>
    public static T Parse<T>(string text, string fileName)
    {
        try
        {
            return Deserialize<T>(text) ?? throw DamagedFile.Fault(fileName, $"[{fileName}] holds only null.");
        }
        catch (JsonException exception)
        {
            throw DamagedFile.Fault(
                fileName,
                $"[{fileName}] is unreadable at line {exception.LineNumber + 1}, [{exception.Path}]: {exception.Message}",
                exception
            );
        }
    }

    /// <summary>For a record that has just been read: refuses it if a member is missing, or is a list with a gap.</summary>
    /// <exception cref="InvalidRecordException">It is not whole.</exception>
    public static void RequireWhole(params ReadOnlySpan<object?> members)
    {
        foreach (var member in members)
            if (member is null || (member is IEnumerable<object?> items && items.Contains(null)))
                throw new InvalidRecordException("A member of the record is missing.");
    }

    private static JsonSerializerOptions CreateOptions()
    {
        // The web defaults: camel case, names read in any case, numbers also read from strings.
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
