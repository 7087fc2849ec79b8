using System.Text.Json;

namespace Quorvel.Services.Remote;

/// <summary>A remote key that holds a record, given either as JSON or as a string of JSON.</summary>
public sealed class RemoteObject<T>(string key, Func<T> getDefaultValue, Func<T, bool>? validate = null)
    : RemoteParameter(key)
    where T : class
{
    public override object DefaultValue => DefaultJson;

    private string DefaultJson => Json.Serialize(getDefaultValue());

    /// <summary>A new object that the caller owns: the current value, or the default when that is unusable.</summary>
    public T Get() => (ServiceValue is { } value ? Read(value) : null) ?? Parse(DefaultJson);

    private static T Parse(string json) => Json.Deserialize<T>(json) ?? throw new JsonException("The value is null.");

    private T? Read(JsonElement json)
    {
        // Records and validations run their own code on what the service sent, so they may throw anything.
        try
        {
            var value = Parse(json.ValueKind is JsonValueKind.String ? json.ToString() : json.GetRawText());
            if (validate?.Invoke(value) != false)
                return value;
            Log.Error($"Remote parameter [{Key}] failed on validation.");
        }
        catch (Exception exception)
        {
            LogFormatError(exception.Message);
        }
        return null;
    }
}
