using Quorvel.Platform.Storage;

namespace Quorvel.Level.Tutorial;

/// <summary>The script of one lesson, stored as content/tutorials/KEY.json.</summary>
public sealed record TutorialLevelSO
{
    public required IReadOnlyList<TutorialSession> TutorialSessions { get; init; }

    /// <summary>Whether play begins before the first session, as it must if any session touches the board.</summary>
    public bool PlayGameDuringTutorial { get; init; }

    private static readonly WorkAhead Reading = new();

    public static TutorialLevelSO Load(string key)
    {
        var path = ContentFolder.PathOf($"tutorials/{Path.GetFileName(key)}.json");
        return Json.Parse<TutorialLevelSO>(File.ReadAllText(path), path);
    }

    /// <summary>
    /// Reads every lesson once on another thread, and keeps nothing: the first read of a lesson builds the reader of its
    /// types and compiles it, which would cost the first level's opening a frame of a tenth of a second.
    /// </summary>
    public static void ReadAhead(WorkAheadFailures failures) => Reading.Start("Lessons", failures, () =>
        {
            // The level that names a broken lesson, or any lesson in a folder that cannot be read, says so when it opens.
            try
            {
                foreach (var path in Directory.EnumerateFiles(ContentFolder.PathOf("tutorials"), "*.json"))
                    try
                    {
                        _ = Json.Parse<TutorialLevelSO>(File.ReadAllText(path), path);
                    }
                    catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure) { }
            }
            catch (Exception exception) when (exception.IsFileFailure) { }
        });
}
