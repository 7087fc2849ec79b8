using System.Text.Json;

namespace Quorvel.Services.Remote;

/// <summary>A key of the remote configuration, with the default that is built into the game.</summary>
public abstract class RemoteParameter(string key)
{
    public string Key => key;

    /// <summary>The default in the form in which the service is given it.</summary>
    public abstract object DefaultValue { get; }

    private protected JsonElement? ServiceValue => RemoteConfigManager.GetConfigValue(key);

    public override string ToString() => key;

    /// <summary>
    /// Fills in the placeholders of a text that this key's value brought, a count's noun included. One whose placeholders
    /// do not fit the values is reported, and the built-in text stands in its place, so that the player never sees a
    /// brace.
    /// </summary>
    public string Format(string text, string builtIn, params ReadOnlySpan<object?> values)
    {
        try
        {
            return Plural.Format(text, values);
        }
        catch (FormatException)
        {
            Log.Error(
                $"Remote parameter [{key}] has the text [{text}], whose placeholders do not fit, using the built-in text."
            );
            return Plural.Format(builtIn, values);
        }
    }

    private protected void LogFormatError(string error) =>
        Log.Error($"Remote parameter [{key}] is not in the correct json format, using default value. error: [{error}]");
}

/// <summary>A remote key that holds one plain value. A value of another type is reported, and gives the default.</summary>
public abstract class RemoteScalar<T>(string key, T defaultValue) : RemoteParameter(key)
    where T : notnull
{
    public override object DefaultValue => defaultValue;

    public T Get()
    {
        if (ServiceValue is not { } value)
            return defaultValue;
        if (TryRead(value, out var result))
            return result;
        LogFormatError($"{value.GetRawText()} is no usable {typeof(T).Name}.");
        return defaultValue;
    }

    private protected abstract bool TryRead(JsonElement value, out T result);
}

/// <summary>A remote whole number. Only its low 32 bits count.</summary>
/// <param name="least">A smaller number would ruin the player's save, and is as bad as one of another type.</param>
public sealed class RemoteInt(string key, int defaultValue, int least = int.MinValue)
    : RemoteScalar<int>(key, defaultValue)
{
    private protected override bool TryRead(JsonElement value, out int result)
    {
        long number = 0;
        var isWhole = value.ValueKind is JsonValueKind.Number && value.TryGetInt64(out number);
        result = unchecked((int)number);
        return isWhole && result >= least;
    }
}

/// <summary>A remote switch.</summary>
public sealed class RemoteBool(string key, bool defaultValue) : RemoteScalar<bool>(key, defaultValue)
{
    private protected override bool TryRead(JsonElement value, out bool result)
    {
        result = value.ValueKind is JsonValueKind.True;
        return result || value.ValueKind is JsonValueKind.False;
    }
}

/// <summary>A remote number.</summary>
public sealed class RemoteFloat(string key, float defaultValue) : RemoteScalar<float>(key, defaultValue)
{
    private protected override bool TryRead(JsonElement value, out float result)
    {
        result = value.ValueKind is JsonValueKind.Number ? (float)value.GetDouble() : float.NaN;
        return float.IsFinite(result);
    }
}

/// <summary>A remote text.</summary>
public sealed class RemoteString(string key, string defaultValue) : RemoteScalar<string>(key, defaultValue)
{
    private protected override bool TryRead(JsonElement value, out string result)
    {
        result = value.ToString();
        return value.ValueKind is JsonValueKind.String;
    }
}
