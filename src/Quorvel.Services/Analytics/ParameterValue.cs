using System.Text.Json;

namespace Quorvel.Services.Analytics;

/// <summary>Which payload a <see cref="ParameterValue"/> holds.</summary>
public enum ValueTypes
{
    String,
    Boolean,
    Integer,
    Number,
    Array,
    Dictionary,
}

/// <summary>A string, a boolean, an integer, a number, or an array or a dictionary of those.</summary>
public sealed class ParameterValue
{
    public ParameterValue(string? value) => (Payload, ValueType) = (value, ValueTypes.String);

    public ParameterValue(bool value) => (Payload, ValueType) = (value, ValueTypes.Boolean);

    public ParameterValue(int value) => (Payload, ValueType) = (value, ValueTypes.Integer);

    public ParameterValue(double value) => (Payload, ValueType) = (value, ValueTypes.Number);

    public ParameterValue(IEnumerable<ParameterValue> values) =>
        (Payload, ValueType) = (values.ToList(), ValueTypes.Array);

    public ParameterValue(IEnumerable<KeyValuePair<string, ParameterValue>> entries, bool splitIfNeeded = false) =>
        (Payload, ValueType, DictionarySplitIfNeeded) = (entries.ToDictionary(), ValueTypes.Dictionary, splitIfNeeded);

    public ValueTypes ValueType { get; }

    /// <summary>Whether a service that takes no dictionaries gets a parameter for each entry, in place of JSON text.</summary>
    public bool DictionarySplitIfNeeded { get; }

    internal object? Payload { get; }

    public string ToJson() => JsonSerializer.Serialize(ToPlain());

    /// <summary>The value in the terms of JSON, which has one kind of number.</summary>
    internal object? ToPlain() =>
        Payload switch
        {
            int integer => (double)integer,
            List<ParameterValue> values => values.ConvertAll(value => value.ToPlain()),
            Dictionary<string, ParameterValue> entries => entries.ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ToPlain()
            ),
            _ => Payload,
        };
}
