using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Foundation.Data;

/// <summary>
/// The dates of remote values: day first, with or without a zone. One with a zone is read as universal time, since the
/// device's own zone need not be the game's.
/// </summary>
public sealed class CustomDateTimeConverter : JsonConverter<DateTime>
{
    private const string Format = "dd/MM/yyyy HH:mm:ss K";
    private static readonly string[] AcceptedFormats = [Format, "dd/MM/yyyy HH:mm:ss"];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString()?.Trim();
        return DateTime.TryParseExact(
            text,
            AcceptedFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : throw new JsonException($"[{text}] is not a date of the form [{Format}].");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
}
