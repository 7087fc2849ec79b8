using Quorvel.Tools.Play;

namespace Quorvel.Tools.Bench;

/// <summary>How fast the bot gets through levels when nothing is drawn, by the processor time of the whole process.</summary>
internal static class HeadlessBench
{
    private const int Levels = 20;

    public static IEnumerable<Measurement> Measure() => Enum.GetValues<Mechanic>().Select(Measure);

    private static Measurement Measure(Mechanic mechanic)
    {
        var library = new LevelLibrary(Path.Combine(Repository.Content, Constants.LevelsFolderName));
        var track = library.LoadTrack(mechanic.TrackName);
        LevelData[] levels =
        [
            .. Enumerable.Range(0, Levels).Select(i => track.GetLevelAt(1 + i * (track.Levels.Count - 2) / Levels)),
        ];

        // The first rounds pay for compiling the game.
        PlayAll(seed: 1);
        PlayAll(seed: 2);
        var before = Environment.CpuUsage.TotalTime;
        var seconds = PlayAll(seed: 3) + PlayAll(seed: 4);
        var speed = seconds / (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        return new($"Play without a window on one core, {mechanic}", speed, "times real time", AtLeast: 200);

        double PlayAll(int seed) => levels.Sum(level => mechanic.Play(level, seed).Seconds);
    }
}
