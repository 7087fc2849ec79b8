using System.Text.Json;

namespace Quorvel.Services.Remote;

/// <summary>A remote key that holds a record, given either as JSON or as a string of JSON.</summary>
/// <param name="check">
/// What is wrong with a value that parsed, or null when it can be used: given the value and the key, from which it names
/// the member at fault (<see cref="RemoteRange"/>). A value at fault is reported and gives the default, as one that does
/// not parse.
/// </param>
public sealed class RemoteObject<T>(string key, Func<T> getDefaultValue, Func<T, string, string?>? check = null)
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
            if (check?.Invoke(value, Key) is not { } fault)
                return value;
            Log.Error($"Remote parameter [{Key}] failed on validation: {fault}, using default value.");
        }
        catch (Exception exception)
        {
            LogFormatError(exception.Message);
        }
        return null;
    }
}
