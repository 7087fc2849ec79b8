using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Services.Remote;

/// <summary>How much of a remote value a bad record takes with it.</summary>
public enum RemoteRefusal
{
    /// <summary>The whole value gives way to the default: its records only make sense together.</summary>
    WholeValue,

    /// <summary>Only the record is left out of its list or map, and the others are used as they are.</summary>
    EachRecord,
}

/// <summary>
/// A remote key that holds a record, given either as JSON or as a string of JSON. What it reads is held to the ranges
/// that its members declare (<see cref="RemoteChecks"/>), and then to the key's own validation, if it has one.
/// </summary>
/// <param name="validate">Whether a value that passed its members' checks can be used; it tells its own reasons.</param>
public sealed class RemoteObject<T> : RemoteParameter
    where T : class
{
    private readonly Func<T> _getDefaultValue;
    private readonly RemoteRefusal _refusal;
    private readonly Func<T, bool>? _validate;

    internal RemoteObject(string key, Func<T> getDefaultValue, RemoteRefusal refusal, Func<T, bool>? validate)
        : base(key) => (_getDefaultValue, _refusal, _validate) = (getDefaultValue, refusal, validate);

    public override object DefaultValue => DefaultJson;

    private string DefaultJson => Json.Serialize(_getDefaultValue());

    /// <summary>A new object that the caller owns: the current value, or the default when that is unusable.</summary>
    public T Get() => (ServiceValue is { } value ? Read(value) : null) ?? Parse(DefaultJson);

    private static T Parse(string json) => Json.Deserialize<T>(json) ?? throw new JsonException("The value is null.");

    private T? Read(JsonElement json)
    {
        var text = json.ValueKind is JsonValueKind.String ? json.ToString() : json.GetRawText();
        try
        {
            var value = Parse(_refusal is RemoteRefusal.EachRecord ? WithoutBadRecords(text) : text);
            if (RemoteChecks.FaultOf(value, Key) is { } fault)
                Refuse(text, fault);
            else if (_validate?.Invoke(value) == false)
                Refuse(text, fault: null);
            else
                return value;
        }
        catch (JsonException exception)
        {
            Log.ErrorOnce(Fault(text), FormatErrorText(exception.Message));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Not the value's fault but the game's: told with its stack, so that it is mended rather than blamed on the value.
            Log.ErrorOnce(
                Fault(text),
                $"Remote parameter [{Key}] could not be checked, using default value: {exception}"
            );
        }
        return null;
    }

    /// <summary>
    /// The text of a list or map without the records that cannot be read or are at fault, each of which is told.
    /// Anything else is left to be refused as a whole.
    /// </summary>
    private string WithoutBadRecords(string text)
    {
        switch (JsonNode.Parse(text))
        {
            case JsonArray list:
                JsonArray kept = [];
                for (var index = 0; index < list.Count; index++)
                    if (IsSound(list[index], $"[{index}]", new JsonArray(list[index]?.DeepClone())))
                        kept.Add(list[index]?.DeepClone());
                return kept.ToJsonString();
            case JsonObject map:
                JsonObject keptEntries = [];
                foreach (var (name, entry) in map)
                    if (IsSound(entry, $"[{name}]", new JsonObject { [name] = entry?.DeepClone() }))
                        keptEntries[name] = entry?.DeepClone();
                return keptEntries.ToJsonString();
            default:
                return text;
        }
    }

    /// <param name="alone">The record alone in a list or map of its own.</param>
    private bool IsSound(JsonNode? record, string place, JsonNode alone)
    {
        var text = record?.ToJsonString() ?? "null";
        string? fault;
        try
        {
            var value = Parse(alone.ToJsonString());
            // A list names its one record by its place in the whole; a map's keys name themselves.
            fault =
                alone is JsonArray
                    ? RemoteChecks.FaultOf(((IEnumerable<object?>)value).Single(), Key + place)
                        ?? (record is null ? $"{Key}{place} is missing" : null)
                    : RemoteChecks.FaultOf(value, Key);
        }
        catch (JsonException exception)
        {
            fault = $"{Key}{place} cannot be read: {exception.Message}";
        }
        if (fault is not null)
            Refuse(text, fault);
        return fault is null;
    }

    /// <summary>The one way in which a value or a record is refused: the error, told once a run.</summary>
    /// <param name="fault">The member, value and range at fault; null when the validation has told its own reasons.</param>
    private void Refuse(string text, string? fault) =>
        Log.ErrorOnce(
            Fault(text),
            $"Remote parameter [{Key}] failed on validation." + (fault is null ? "" : "\n" + fault)
        );

    private (string, string, string) Fault(string text) => (nameof(RemoteParameter), Key, text);
}
