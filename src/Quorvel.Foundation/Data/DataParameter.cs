using Quorvel.Platform.Storage;

namespace Quorvel.Foundation.Data;

/// <summary>One key of the player's saved data. It holds no value itself, so it may be static.</summary>
public abstract class DataParameter(string key)
{
    public string Key { get; } = key;

    internal static IPreferences Store => App.Require<IPreferences>();

    public bool Exists() => Store.HasKey(Key);

    public void Delete() => Store.Delete(Key);
}

/// <summary>A key with a typed value. What is set reaches the disk with the next <see cref="DataParameters.Save"/>.</summary>
public abstract class DataParameter<T>(string key, T defaultValue) : DataParameter(key)
{
    public virtual T Get() => Get(defaultValue);

    public abstract T Get(T defaultValue);

    public abstract void Set(T value);
}

/// <summary>A saved number.</summary>
public sealed class DataInt(string key, int defaultValue = 0) : DataParameter<int>(key, defaultValue)
{
    public override int Get(int defaultValue) => Store.Get(Key, defaultValue);

    public override void Set(int value) => Store.Set(Key, value);
}

/// <summary>A saved flag.</summary>
public sealed class DataBool(string key, bool defaultValue = false) : DataParameter<bool>(key, defaultValue)
{
    public override bool Get(bool defaultValue) => Store.Get(Key, defaultValue);

    public override void Set(bool value) => Store.Set(Key, value);
}

/// <summary>A saved date, which keeps its kind.</summary>
public sealed class DataDateTime(string key, DateTime defaultValue = default)
    : DataParameter<DateTime>(key, defaultValue)
{
    public override DateTime Get(DateTime defaultValue) => Store.Get(Key, defaultValue);

    public override void Set(DateTime value) => Store.Set(Key, value);
}
