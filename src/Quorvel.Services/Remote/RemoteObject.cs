using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Json;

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
/// that its members declare (<see cref="RemoteChecks"/>), and then to the key's own validation, if it has one. JSON
/// that cannot be read into the record is told as such; a record that was read but cannot be used failed its validation.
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
        var refused = App.Slot<Refused>().Texts;
        if (refused.GetValueOrDefault(Key) == text)
            return null;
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
        catch (InvalidRecordException exception)
        {
            Refuse(text, $"{Key}{exception.Path?.TrimStart('$')}: {exception.Message}");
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
        refused[Key] = text;
        return null;
    }

    /// <summary>
    /// The last text of each key refused as a whole in this run, which is told once and then gives the default without
    /// being read again, so that a validation that tells its own reasons tells them once too.
    /// </summary>
    private sealed class Refused
    {
        public Dictionary<string, string> Texts { get; } = [];
    }

    /// <summary>
    /// The text of a list or map without the records that cannot be read or are at fault, each of which is told. Of
    /// entries of a map that share a name, only the last is kept, as the serializer keeps it. Anything else is left to be
    /// refused as a whole.
    /// </summary>
    private string WithoutBadRecords(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind is not (JsonValueKind.Array or JsonValueKind.Object))
            return text;
        return Written(writer =>
        {
            if (root.ValueKind is JsonValueKind.Array)
            {
                writer.WriteStartArray();
                var index = 0;
                foreach (var record in root.EnumerateArray())
                    if (IsSound(record, $"[{index++}]", name: null))
                        record.WriteTo(writer);
                writer.WriteEndArray();
                return;
            }
            Dictionary<string, JsonElement> last = [];
            foreach (var entry in root.EnumerateObject())
                last[entry.Name] = entry.Value;
            writer.WriteStartObject();
            foreach (var (name, record) in last)
                if (IsSound(record, $"[{name}]", name))
                {
                    writer.WritePropertyName(name);
                    record.WriteTo(writer);
                }
            writer.WriteEndObject();
        });
    }

    /// <summary>Whether one record can be read and used, read alone in a list, or a map of its own.</summary>
    /// <param name="name">Its name in its map; null for an item of a list.</param>
    private bool IsSound(JsonElement record, string place, string? name)
    {
        var alone = Written(writer =>
        {
            if (name is null)
                writer.WriteStartArray();
            else
            {
                writer.WriteStartObject();
                writer.WritePropertyName(name);
            }
            record.WriteTo(writer);
            if (name is null)
                writer.WriteEndArray();
            else
                writer.WriteEndObject();
        });
        var text = record.GetRawText();
        try
        {
            var value = Parse(alone);
            // A list names its one record by its place in the whole; a map's keys name themselves.
            var fault =
                value is IDictionary
                    ? RemoteChecks.FaultOf(value, Key)
                    : RemoteChecks.FaultOf(((IEnumerable<object?>)value).Single(), Key + place)
                        ?? (record.ValueKind is JsonValueKind.Null ? $"{Key}{place} is missing" : null);
            if (fault is null)
                return true;
            Refuse(text, fault);
        }
        catch (InvalidRecordException exception)
        {
            Refuse(text, $"{Key}{place}: {exception.Message}");
        }
        catch (JsonException exception)
        {
            Log.ErrorOnce(Fault(text), FormatErrorText($"{Key}{place}: {exception.Message}"));
        }
        return false;
    }

    private static string Written(Action<Utf8JsonWriter> write)
    {
        var output = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(output))
            write(writer);
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    /// <summary>The one way in which a value or a record that was read is refused: the error, told once a run.</summary>
    /// <param name="fault">The member, value and range at fault; null when the validation has told its own reasons.</param>
    private void Refuse(string text, string? fault) =>
        Log.ErrorOnce(
            Fault(text),
            $"Remote parameter [{Key}] failed on validation." + (fault is null ? "" : "\n" + fault)
        );

    private (string, string, string) Fault(string text) => (nameof(RemoteParameter), Key, text);
}
