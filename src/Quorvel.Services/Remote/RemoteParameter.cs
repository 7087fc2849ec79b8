using System.Globalization;
using System.Text.Json;

namespace Quorvel.Services.Remote;

/// <summary>
/// A key of the remote configuration, with the default that is built into the game. Every key lists itself as it is
/// built (<see cref="RemoteParameters.All"/>), so that none can miss its default.
/// </summary>
public abstract class RemoteParameter
{
    private protected RemoteParameter(string key)
    {
        Key = key;
        RemoteParameters.List(this);
    }

    public string Key { get; }

    /// <summary>The default in the form in which the service is given it.</summary>
    public abstract object DefaultValue { get; }

    private protected JsonElement? ServiceValue => RemoteConfigManager.GetConfigValue(Key);

    public override string ToString() => Key;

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
                $"Remote parameter [{Key}] has the text [{text}], whose placeholders do not fit, using the built-in text."
            );
            return Plural.Format(builtIn, values);
        }
    }

    private protected string FormatErrorText(string error) =>
        $"Remote parameter [{Key}] is not in the correct json format, using default value. error: [{error}]";
}

/// <summary>
/// A remote key that holds one plain value. A value of another type, or outside the range that its use can take, is
/// reported once and gives the default.
/// </summary>
public abstract class RemoteScalar<T>(string key, T defaultValue) : RemoteParameter(key)
    where T : notnull
{
    public override object DefaultValue => defaultValue;

    public T Get()
    {
        if (ServiceValue is not { } value)
            return defaultValue;
        if (!TryRead(value, out var result))
            Report(value, FormatErrorText($"{value.GetRawText()} is no usable {typeof(T).Name}."));
        else if (!IsInRange(value, result))
            Report(
                value,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Remote parameter {RemoteRange.Outside($"[{Key}]", value.GetRawText(), Range)}, using the default [{defaultValue}]."
                )
            );
        else
            return result;
        return defaultValue;
    }

    /// <summary>Where the values that its readers can use lie, as the error tells it.</summary>
    private protected virtual string Range => "";

    private protected abstract bool TryRead(JsonElement value, out T result);

    private protected virtual bool IsInRange(JsonElement value, T result) => true;

    /// <summary>Some keys are read in every frame, and one report of a value is enough.</summary>
    private void Report(JsonElement value, string error) =>
        Log.ErrorOnce((nameof(RemoteParameter), Key, value.GetRawText()), error);
}

/// <summary>A remote whole number, which must fit in 32 bits.</summary>
/// <param name="least">A smaller number would ruin the player's save or the game's sums, and is as bad as one of another type.</param>
/// <param name="most">Likewise for a larger one.</param>
public sealed class RemoteInt(string key, int defaultValue, int least = int.MinValue, int most = int.MaxValue)
    : RemoteScalar<int>(key, defaultValue)
{
    private protected override string Range => RemoteRange.Between(least, most);

    private protected override bool TryRead(JsonElement value, out int result)
    {
        long number = 0;
        var isWhole = value.ValueKind is JsonValueKind.Number && value.TryGetInt64(out number);
        result = unchecked((int)number);
        return isWhole;
    }

    private protected override bool IsInRange(JsonElement value, int result) =>
        value.GetInt64() is var number && number >= least && number <= most;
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

/// <summary>A remote number, which must be finite in 32 bits.</summary>
/// <param name="least">The smallest number that its use can take, as for <see cref="RemoteInt"/>.</param>
/// <param name="most">Likewise the largest.</param>
/// <param name="isLeastLeftOut">Whether <paramref name="least"/> itself is outside, as 0 is for a factor.</param>
public sealed class RemoteFloat(
    string key,
    float defaultValue,
    float least = float.MinValue,
    float most = float.MaxValue,
    bool isLeastLeftOut = false
) : RemoteScalar<float>(key, defaultValue)
{
    private protected override string Range =>
        isLeastLeftOut ? RemoteRange.Above(least, most) : RemoteRange.Between(least, most);

    private protected override bool TryRead(JsonElement value, out float result)
    {
        result = value.ValueKind is JsonValueKind.Number ? (float)value.GetDouble() : float.NaN;
        return float.IsFinite(result);
    }

    private protected override bool IsInRange(JsonElement value, float result) =>
        (isLeastLeftOut ? result > least : result >= least) && result <= most;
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
