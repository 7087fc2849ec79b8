namespace Quorvel.Meta.Episodes;

/// <summary>The places of the game, in the order in which they open.</summary>
public static class EpisodesSO
{
    private const int LevelsPerEpisode = 20;

    private static readonly EpisodeSO[] Places =
    [
        Place("Home Kitchen", "home-kitchen"),
        Place("Corner Bakery", "corner-bakery"),
        Place("Garden Market", "garden-market"),
        Place("Pizzeria", "pizzeria"),
        Place("Seaside Grill", "seaside-grill"),
        Place("Sweet Shop", "sweet-shop"),
        Place("Tea Garden", "tea-garden"),
        Place("Alpine Chalet", "alpine-chalet"),
        Place("Spice Bazaar", "spice-bazaar"),
        Place("Roadside Diner", "roadside-diner"),
        Place("Lantern Noodle Bar", "lantern-noodle-bar"),
        Place("Rooftop Restaurant", "rooftop-restaurant"),
    ];

    private static readonly Picture BuildingSite = new("episodes/coming-soon/lobby");

    /// <summary>Stands for level 0, which is never played.</summary>
    private static readonly EpisodeSO DummyEpisode = new("", 1, FirstBackground);

    private static readonly EpisodeSO FutureEpisode = new("Coming Soon", 1, new(BuildingSite, BuildingSite))
    {
        LockedThumbnail = BuildingSite,
    };

    internal static BackgroundSO FirstBackground => Places[0].Background;

    /// <summary>The episodes that begin before the last level, between a placeholder at each end.</summary>
    public static List<Episode> GetEpisodes(int lastLevelNumber)
    {
        List<Episode> episodes = [new(DummyEpisode, 0, 0, 0, DummyEpisode.Background, IsPlaceholder: true)];
        var from = 1;
        foreach (var place in Places)
        {
            if (from >= lastLevelNumber)
                break;
            episodes.Add(
                new(place, episodes.Count, from, from + place.LevelCount - 1, place.Background, IsPlaceholder: false)
            );
            from += place.LevelCount;
        }
        episodes.Add(new(FutureEpisode, episodes.Count, from, from, episodes[^1].Background, IsPlaceholder: true));
        return episodes;
    }

    /// <summary>The episode of the stored number, which a lowered last level may have left beyond the list.</summary>
    public static Episode StoredIn(IReadOnlyList<Episode> episodes) =>
        episodes[Math.Clamp(DataParameters.EpisodeNumber.Get(), 0, episodes.Count - 1)];

    private static EpisodeSO Place(string name, string folder) =>
        new(name, LevelsPerEpisode, new(new($"episodes/{folder}/lobby"), new($"episodes/{folder}/level")));
}
