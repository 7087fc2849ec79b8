/*
 * Serves the player's stored values from one dictionary, loaded on first use by whichever member
 * needs it. Reads fall back to the caller's default, while Write and Delete change only memory and
 * note whether anything differs. Save hands the dictionary to PreferencesFile, which does the disk
 * work and any recovery.
 */
using System.Globalization;

namespace Quorvel.Platform.Storage;

/// <summary>The preferences kept in the player's folder.</summary>
/// <param name="progressKey">
/// The key of the player's progress, a whole number of zero or more, which a save that lost it takes back from its backup.
/// </param>
public sealed class LocalPreferences(string directory, AppLog log, string? progressKey = null)
    : IPreferences,
        IStaysInProcess
{
    private readonly PreferencesFile _file = new(directory, log, progressKey);
    private readonly HashSet<string> _mistypedKeys = [];
    private Dictionary<string, object>? _values;
    private bool _isChanged;

    public event Action<string>? SaveFailed;

    /// <summary>
    /// Stays false until Open runs, even when an earlier read or write has already loaded the
    /// values.
    /// </summary>
    public bool Exists { get; private set; }

    public SaveRecovery? Recovery => _file.Recovery;

    public void ForgetRecovery()
    {
        Delete(PreferencesFile.UntoldRecoveryKey);
        Save();
    }

    private Dictionary<string, object> Values => _values ??= _file.Load();

    public void Open()
    {
        _values ??= _file.Load();
        Exists = _file.HasData;
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int Get(string key, int defaultValue) => Read(key, defaultValue);

    public bool Get(string key, bool defaultValue) => Read(key, defaultValue);

    public DateTime Get(string key, DateTime defaultValue)
    {
        // GetString has already warned of a value that is not a string, and its null ends in the
        // default here.
        if (GetString(key) is not { } text)
            return defaultValue;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : Mistyped(key, defaultValue);
    }

    public string? GetString(string key) => Read<string?>(key, null);

    public void Set(string key, int value) => Write(key, value);

    public void Set(string key, bool value) => Write(key, value);

    public void Set(string key, DateTime value) => Write(key, value.ToString("O", CultureInfo.InvariantCulture));

    public void Set(string key, string value) => Write(key, value);

    public void Delete(string key) => _isChanged |= Values.Remove(key);

    public void Save(bool flushToDisk = true)
    {
        // With no data on disk yet, even an unchanged dictionary is written.
        if (!_isChanged && _file.HasData)
            return;
        // A failed save leaves the flag set, so the next call tries again.
        _isChanged = !_file.TrySave(Values, flushToDisk);
        if (_isChanged)
            SaveFailed?.Invoke(_file.FullPath);
    }

    /// <summary>
    /// A stored number beyond the range of int is loaded as a JsonElement, so reading it as an int
    /// warns and gives the default.
    /// </summary>
    private T Read<T>(string key, T defaultValue) =>
        Values.GetValueOrDefault(key) switch
        {
            null => defaultValue,
            T value => value,
            _ => Mistyped(key, defaultValue),
        };

    private void Write(string key, object value)
    {
        // Compared before the old value is overwritten: 5 over 5 marks no change, but 1 over true
        // does, since the boxed types differ.
        _isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private T Mistyped<T>(string key, T defaultValue)
    {
        // Once a key, since some are read in every frame.
        if (_mistypedKeys.Add(key))
            log.Write(LogType.Warning, $"The stored value of [{key}] is of the wrong type, using its default.");
        return defaultValue;
    }
}
