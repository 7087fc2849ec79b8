namespace Quorvel.Level.Tutorial;

/// <summary>The script of one lesson, stored as content/tutorials/KEY.json.</summary>
public sealed record TutorialLevelSO
{
    public required IReadOnlyList<TutorialSession> TutorialSessions { get; init; }

    /// <summary>Whether play begins before the first session, as it must if any session touches the board.</summary>
    public bool PlayGameDuringTutorial { get; init; }

    public static TutorialLevelSO Load(string key)
    {
        var path = ContentFolder.PathOf($"tutorials/{Path.GetFileName(key)}.json");
        return Json.Parse<TutorialLevelSO>(File.ReadAllText(path), path);
    }
}
