/*
 * Turns a GridObjectType into its text and back, as a JSON value or as a property name. Reading
 * looks the text up with GridObjectType.Find, and a name that finds nothing throws. The two
 * converters differ only in who deals with null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Foundation.Pieces;

/// <summary>Reads and writes a type as its name, and refuses null.</summary>
public class GridObjectTypeConverter : JsonConverter<GridObjectType>
{
    /// <summary>
    /// Without this the serializer would assign null by itself, and the check in Read would not
    /// run.
    /// </summary>
    public override bool HandleNull => true;

    public override GridObjectType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString() ?? throw new InvalidRecordException("Value for GridObjectType cannot be null");
        return GridObjectType.Find(name) ?? throw new InvalidRecordException($"[{name}] is not a GridObjectType.");
    }

    public override void Write(Utf8JsonWriter writer, GridObjectType? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value?.ToString());

    public override GridObjectType ReadAsPropertyName(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) => Read(ref reader, typeToConvert, options);

    public override void WriteAsPropertyName(
        Utf8JsonWriter writer,
        GridObjectType value,
        JsonSerializerOptions options
    ) => writer.WritePropertyName(value.ToString());
}

/// <summary>For a member that may have no type: null reads as none.</summary>
public sealed class OptionalGridObjectTypeConverter : GridObjectTypeConverter
{
    /// <summary>
    /// The serializer handles null itself, without calling Read or Write; an unknown name still
    /// throws.
    /// </summary>
    public override bool HandleNull => false;
}
