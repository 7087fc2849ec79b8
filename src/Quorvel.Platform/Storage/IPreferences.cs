namespace Quorvel.Platform.Storage;

/// <summary>The player's key-value store. Changes stay in memory until <see cref="Save"/> writes them all together.</summary>
public interface IPreferences
{
    /// <summary>Whether saved data was found by <see cref="Open"/>.</summary>
    bool Exists { get; }

    /// <summary>
    /// Set by <see cref="Open"/> when the saved file could not be read, and so was set aside, or when an earlier run
    /// did so and the player has not been told yet.
    /// </summary>
    SaveRecovery? Recovery { get; }

    /// <summary>Saves that the player has been told of <see cref="Recovery"/>, so that no later start tells again.</summary>
    void ForgetRecovery();

    /// <summary>Loads what an earlier run saved, unless an earlier read or write has done so already.</summary>
    void Open();

    bool HasKey(string key);

    int Get(string key, int defaultValue);
    bool Get(string key, bool defaultValue);
    DateTime Get(string key, DateTime defaultValue);
    string? GetString(string key);

    void Set(string key, int value);
    void Set(string key, bool value);
    void Set(string key, DateTime value);
    void Set(string key, string value);

    void Delete(string key);

    /// <summary>
    /// Raised at every save that fails, with the whole path of the file that could not be written. What that file
    /// held before is still there, whole.
    /// </summary>
    event Action<string>? SaveFailed;

    /// <summary>Writes everything or nothing, and never throws. A failure is logged, and the next save tries again.</summary>
    /// <param name="flushToDisk">
    /// False for a save that must outlast the process but not the machine: the system keeps what was written however
    /// the process ends, and the wait for the disk, which can take longer than a frame, is saved.
    /// </param>
    void Save(bool flushToDisk = true);
}

/// <summary>How a save that could not be read was replaced.</summary>
/// <param name="KeptPath">The whole path where the unreadable file now lies, for the player to look at or send.</param>
/// <param name="IsFromBackup">Whether the copy of the save before it was good, or play starts afresh.</param>
public sealed record SaveRecovery(string KeptPath, bool IsFromBackup);
