using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Meta.Items.Prizes;

/// <summary>
/// Writes a prize's time as "_unlimitedTime", and also reads it without the underscore. A prize of an item that the
/// game does not know cannot be read: there is nothing to give, show or count.
/// </summary>
internal sealed class PrizeConverter : JsonConverter<Prize>
{
    public override Prize Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var form = JsonSerializer.Deserialize<Form>(ref reader, options)!;
        if (!Enum.IsDefined(form.Type))
            throw new InvalidRecordException($"The prize's inventoryItemType [{form.Type:D}] names no item.");
        return new Prize(form.Type, form.Amount, form.Time ?? form.PlainTime ?? TimeSpan.Zero);
    }

    public override void Write(Utf8JsonWriter writer, Prize value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Form(value.InventoryItemType, value.Amount, value.UnlimitedTime), options);

    private sealed record Form(
        [property: JsonPropertyName("inventoryItemType")] InventoryItemType Type,
        [property: JsonPropertyName("amount")] int Amount,
        [property: JsonPropertyName("_unlimitedTime")] TimeSpan? Time,
        [property: JsonPropertyName("unlimitedTime"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
            TimeSpan? PlainTime = null
    );
}
