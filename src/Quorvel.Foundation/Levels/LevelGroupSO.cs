namespace Quorvel.Foundation.Levels;

/// <summary>The text of one version of a level, fetched only when it is wanted.</summary>
public sealed record LevelAsset(string FileName, Func<string> ReadText);

/// <summary>One level in all its versions. Every request parses anew, so the caller owns what it gets.</summary>
/// <param name="fileOf">Where a version is kept, or would be; a group in memory is kept nowhere.</param>
public sealed class LevelGroupSO(
    string name,
    Func<IReadOnlyList<LevelAsset>> listAssets,
    Func<int, string>? fileOf = null
)
{
    public string Name { get; } = name;

    /// <summary>The file of a version, whether or not it is there.</summary>
    public string FileOf(int version) => fileOf?.Invoke(version) ?? $"{Name}/{version}";

    /// <summary>The versions as they are now; a version's number is its place in this list.</summary>
    public IReadOnlyList<LevelAsset> LevelAssets => listAssets();

    public IReadOnlyList<int> VersionNumbers => [.. Enumerable.Range(0, LevelAssets.Count)];
    public IReadOnlyList<LevelData> AllVersionsData => [.. LevelAssets.Select(Parse)];

    /// <summary>A group that lives in memory.</summary>
    public static LevelGroupSO Of(string name, params IEnumerable<LevelData> versions)
    {
        LevelAsset[] assets = [.. versions.Select(LevelJson.Write).Select(text => new LevelAsset(name, () => text))];
        return new LevelGroupSO(name, () => assets);
    }

    public LevelData GetLevelAt(int version) =>
        Parse(
            LevelAssets.ElementAtOrDefault(version)
                ?? throw new ArgumentOutOfRangeException(
                    nameof(version),
                    $"The group [{Name}] has no version [{version}]."
                )
        );

    /// <exception cref="InvalidDataException">The file is no level, or makes no board.</exception>
    private static LevelData Parse(LevelAsset asset) =>
        LevelCheck.Require(LevelJson.Read(asset.ReadText(), asset.FileName), asset.FileName);
}
