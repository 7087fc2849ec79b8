using System.Text.Json;

namespace Quorvel.Foundation.Data;

/// <summary>A value saved as JSON text. Every read parses anew, so the caller owns what it gets.</summary>
public class DataObject<T>(string key, Func<T?>? getDefaultValue = null) : DataParameter<T?>(key, default)
{
    private readonly Func<T?> _getDefaultValue = getDefaultValue ?? (() => default);

    public override T? Get() => Get(_getDefaultValue);

    public override T? Get(T? defaultValue) => Get(() => defaultValue);

    /// <summary>The stored value, or the factory's when there is none or it is unreadable. Unreadable text stays stored.</summary>
    public T? Get(Func<T?> factory)
    {
        if (Store.GetString(Key) is not { } text)
            return factory();
        try
        {
            return Deserialize(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning(
                $"Data parameter [{Key}] is not in the correct json format, using default value error: [{exception.Message}]"
            );
            return factory();
        }
    }

    public override void Set(T? value) => Store.Set(Key, Serialize(value));

    protected virtual T? Deserialize(string stringValue) => Json.Deserialize<T>(stringValue);

    protected virtual string Serialize(T? value) => Json.Serialize(value);
}

/// <summary>A dictionary saved as an array of "item1" and "item2" pairs, so that its keys can be of any type.</summary>
public sealed class DataDictionary<TKey, TValue>(string key, Func<Dictionary<TKey, TValue>?>? getDefaultValue = null)
    : DataObject<Dictionary<TKey, TValue>>(key, getDefaultValue)
    where TKey : notnull
{
    protected override Dictionary<TKey, TValue>? Deserialize(string stringValue) =>
        Json.Deserialize<(TKey, TValue)[]>(stringValue)?.ToDictionary();

    protected override string Serialize(Dictionary<TKey, TValue>? value) =>
        Json.Serialize(value?.Select(entry => (entry.Key, entry.Value)));
}
