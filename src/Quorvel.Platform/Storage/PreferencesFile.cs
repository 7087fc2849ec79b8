using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvel.Platform.Storage;

/// <summary>One flat JSON object on disk, replaced in a single step so that a crash leaves the old data or the new.</summary>
/// <param name="progressKey">
/// The key under which every save of a player who has played holds a whole number of zero or more. A file without it
/// beside a backup with it has lost the player's progress, however whole its JSON, and is treated as unreadable.
/// </param>
internal sealed class PreferencesFile(string directory, AppLog log, string? progressKey = null)
{
    /// <summary>
    /// A save of a player who has come through a hundred and thirty levels and many days of activities measures about
    /// 15 KB, so a file a thousand times that size is no save of ours. Reading one of 300 MB took the game to 2.7 GB,
    /// so a larger file is set aside without being read.
    /// </summary>
    internal const long LargestSave = 16 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.GetFullPath(Path.Combine(directory, "preferences.json"));
    private readonly string _backupPath = Path.Combine(directory, "preferences.backup.json");
    private readonly string _draftPath = Path.Combine(directory, "preferences.tmp");

    private bool _isUnreadable;
    private bool _isSetAside;

    /// <summary>The whole path, since the player is shown it when it cannot be written.</summary>
    public string FullPath => _path;

    /// <summary>Whether data has been loaded from the disk or saved to it.</summary>
    public bool HasData { get; private set; }

    /// <summary>Set when the file could not be read. It lies where it was until a save has set it aside.</summary>
    public SaveRecovery? Recovery { get; private set; }

    /// <summary>
    /// Kept in every save from a recovery until the player has been told of it, so that a game that ends before
    /// they saw the notice still shows it at the next start: how the save was replaced, then where the file lies.
    /// </summary>
    internal const string UntoldRecoveryKey = "UntoldSaveRecovery";

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(_path))
            return [];
        if (TryRead(_path) is not { } values)
            return Recover();
        if (!HoldsProgress(values) && TryRead(_backupPath) is { } backup && HoldsProgress(backup))
            return Recover("holds none of the progress of its backup");
        Recovery = Untold(values);
        // A fresh start's save that holds nothing but the notice holds nothing of the player.
        HasData = values.Keys.Any(key => key != UntoldRecoveryKey);
        return values;
    }

    public bool TrySave(Dictionary<string, object> values, bool flushToDisk = true)
    {
        try
        {
            // Copied aside rather than moved, so that there is no moment without a file, and first, so that the
            // save can say where it went.
            if (_isUnreadable)
                SetAside();
            if (Recovery is { } recovery && values.ContainsKey(UntoldRecoveryKey))
                values[UntoldRecoveryKey] = $"{(recovery.IsFromBackup ? FromBackup : Afresh)} {recovery.KeptPath}";
            using (var draft = File.Create(_draftPath))
            {
                JsonSerializer.Serialize(draft, values, Format);
                draft.Flush(flushToDisk);
            }
            if (_isUnreadable)
            {
                // Renamed over rather than replaced, so that the unreadable file never becomes the backup.
                File.Move(_draftPath, _path, overwrite: true);
                (_isUnreadable, _isSetAside) = (false, false);
            }
            else if (File.Exists(_path))
            {
                File.Replace(_draftPath, _path, _backupPath);
            }
            else
            {
                File.Move(_draftPath, _path);
            }
            return HasData = true;
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the last good file has not been touched, and the game plays on without it.
            // A failure that has been logged once need not be again at every save that it spoils.
            log.WriteOnce(
                (_path, exception.GetType(), exception.HResult),
                LogType.Error,
                $"Could not save [{_path}]: {exception.Message}"
            );
            DeleteDraft();
            return false;
        }
    }

    private Dictionary<string, object> Recover(string? fault = null)
    {
        _isUnreadable = true;
        var backup = TryRead(_backupPath);
        fault ??= IsTooLarge(_path) ? "is too large to be a save" : "is unreadable";
        var remedy = backup is null ? "There is no usable backup, starting afresh." : "Using the backup.";
        log.Write(LogType.Error, $"[{_path}] {fault} and is set aside. {remedy}");
        Recovery = new(_path, IsFromBackup: backup is not null);
        var values = backup ?? [];
        values[UntoldRecoveryKey] = "";
        TrySave(values);
        HasData = backup is not null;
        return values;
    }

    /// <summary>Without a key to look at, every readable file holds whatever progress there is.</summary>
    private bool HoldsProgress(Dictionary<string, object> values) =>
        progressKey is null || values.GetValueOrDefault(progressKey) is int and >= 0;

    private const string FromBackup = "backup";
    private const string Afresh = "afresh";

    private static SaveRecovery? Untold(Dictionary<string, object> values) =>
        values.GetValueOrDefault(UntoldRecoveryKey) is string text
        && text.Split(' ', 2) is [FromBackup or Afresh, { Length: > 0 } path]
            ? new(path, IsFromBackup: text.StartsWith(FromBackup, StringComparison.Ordinal))
            : null;

    private void SetAside()
    {
        if (_isSetAside)
            return;
        var unusedPath = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(directory, $"preferences.unreadable-{number}.json"))
            .First(path => !Path.Exists(path));
        File.Copy(_path, unusedPath);
        _isSetAside = true;
        Recovery = Recovery! with { KeptPath = Path.GetFullPath(unusedPath) };
    }

    /// <summary>A half-written draft would only hold on to room that a full disk lacks.</summary>
    private void DeleteDraft()
    {
        try
        {
            File.Delete(_draftPath);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // A folder that refused the draft may refuse this too, and the next save overwrites it anyway.
        }
    }

    private static bool IsTooLarge(string path) => new FileInfo(path).Length > LargestSave;

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (IsTooLarge(path))
                return null;
            return JsonSerializer
                .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?.ToDictionary(entry => entry.Key, entry => Unwrap(entry.Value));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsFileFailure)
        {
            return null;
        }
    }

    /// <summary>A value of a kind that we never write stays as it is, so that the next save does not lose it.</summary>
    private static object Unwrap(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            JsonValueKind.Number when element.TryGetInt32(out var number) => number,
            _ => element,
        };
}
