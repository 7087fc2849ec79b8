/*
 * Translates one event into the shapes that two analytics services accept. AnalyticsManager calls
 * both with the same lists: the general service gets everything flattened into one dictionary,
 * while the product service gets the super parameters registered apart from the event's own.
 */
using Quorvel.Platform.Analytics;

namespace Quorvel.Services.Analytics;

/// <summary>Puts events into the terms of one analytics service.</summary>
internal interface IAnalyticsDispatcher
{
    void LogEvent(string name, IReadOnlyList<Parameter> superParameters, IReadOnlyList<Parameter> parameters);

    void SetUserId(string userId);
}

/// <summary>Feeds the general service, which takes one flat list of strings and numbers.</summary>
internal sealed class AnalyticsServiceDispatcher(IAnalyticsService service) : IAnalyticsDispatcher
{
    public void LogEvent(string name, IReadOnlyList<Parameter> superParameters, IReadOnlyList<Parameter> parameters)
    {
        Dictionary<string, object?> flat = [];
        // Super parameters come last, so on a shared name they overwrite the event's own value.
        foreach (var parameter in parameters.Concat(superParameters))
            Add(flat, parameter.Name, parameter.Value);
        service.LogEvent(name, flat);
    }

    public void SetUserId(string userId) => service.SetUserId(userId);

    private static void Add(Dictionary<string, object?> flat, string name, ParameterValue value)
    {
        // With the flag set, a dictionary named targets holding red = 3 becomes targets_red = 3,
        // and nested ones are split again if they carry the flag. An empty one adds nothing.
        // Without the flag it falls through to JSON below.
        if (value is { DictionarySplitIfNeeded: true, Payload: Dictionary<string, ParameterValue> entries })
        {
            foreach (var (key, entry) in entries)
                Add(flat, $"{name}_{key}", entry);
            return;
        }
        // Booleans become the text True or False. Integers are unboxed as int before widening,
        // since unboxing an int straight to long throws.
        flat[name] = value.ValueType switch
        {
            ValueTypes.String or ValueTypes.Number => value.Payload,
            ValueTypes.Boolean => value.Payload?.ToString(),
            ValueTypes.Integer => (long)(int)value.Payload!,
            ValueTypes.Array or ValueTypes.Dictionary => value.ToJson(),
            _ => throw new ArgumentOutOfRangeException(nameof(value), value.ValueType, "No such kind of value."),
        };
    }
}

/// <summary>Feeds the product-analytics service, which keeps the super parameters itself.</summary>
internal sealed class ProductAnalyticsDispatcher : IAnalyticsDispatcher
{
    private readonly IProductAnalytics _service;

    public ProductAnalyticsDispatcher(IProductAnalytics service, string projectToken)
    {
        _service = service;
        service.SetProjectToken(projectToken);
    }

    public void LogEvent(string name, IReadOnlyList<Parameter> superParameters, IReadOnlyList<Parameter> parameters)
    {
        // Registered before Track, so that this event already goes out with the current context.
        foreach (var parameter in superParameters)
            _service.RegisterSuperProperty(parameter.Name, parameter.Value.ToPlain());
        Dictionary<string, object?> properties = [];
        foreach (var parameter in parameters)
            properties[parameter.Name] = parameter.Value.ToPlain();
        _service.Track(name, properties);
    }

    public void SetUserId(string userId) => _service.Identify(userId);
}
