using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvel.Platform.Storage;

/// <summary>One flat JSON object on disk, replaced in a single step so that a crash leaves the old data or the new.</summary>
internal sealed class PreferencesFile(string directory, AppLog log)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.Combine(directory, "preferences.json");
    private readonly string _backupPath = Path.Combine(directory, "preferences.backup.json");
    private readonly string _draftPath = Path.Combine(directory, "preferences.tmp");
    private bool _isUnreadable;
    private bool _isSetAside;

    /// <summary>Whether data has been loaded from the disk or saved to it.</summary>
    public bool HasData { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(_path))
            return [];
        var values = TryRead(_path) ?? Recover();
        HasData = values is not null;
        return values ?? [];
    }

    public bool TrySave(Dictionary<string, object> values)
    {
        try
        {
            using (var draft = File.Create(_draftPath))
            {
                JsonSerializer.Serialize(draft, values, Format);
                draft.Flush(flushToDisk: true);
            }
            if (_isUnreadable)
            {
                // Copied aside rather than moved, so that there is no moment without a file, and renamed over
                // rather than replaced, so that the unreadable file never becomes the backup.
                SetAside();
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
        catch (Exception exception) when (exception.IsFileFailure)
        {
            log.Write(LogType.Error, $"Could not save [{_path}]: {exception.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? Recover()
    {
        _isUnreadable = true;
        var backup = TryRead(_backupPath);
        var remedy = backup is null ? "There is no usable backup, starting afresh." : "Using the backup.";
        log.Write(LogType.Error, $"[{_path}] is unreadable and is set aside. {remedy}");
        TrySave(backup ?? []);
        return backup;
    }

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
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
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
