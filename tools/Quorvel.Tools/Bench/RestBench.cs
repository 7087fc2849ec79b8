namespace Quorvel.Tools.Bench;

/// <summary>What the frames allocate while the player does nothing.</summary>
internal static class RestBench
{
    private const int LobbyLevel = 19;

    /// <summary>As long as the processor is watched at rest.</summary>
    private const int Seconds = 10;

    /// <summary>A hint is play, not rest: the boards have the hints switched off, as a player can.</summary>
    public static IEnumerable<Measurement> Measure() =>
        [
            Measure("board of lines", FullBoard.Start(isSwitch: false, arrange: HintsOff)),
            Measure("board of swaps", FullBoard.Start(isSwitch: true, arrange: HintsOff)),
            Measure("lobby", Game.StartInLobby(LobbyLevel, hearts: 2, options: new() { RemoteFiles = ["showcase"] })),
        ];

    private static void HintsOff() => DataParameters.HintOn.Set(false);

    private static Measurement Measure(string screen, Game game)
    {
        using (game)
        {
            var frames = new FrameMeter(game, game.Photographer.BuildDrawList).Next(Seconds * Driver.FramesPerSecond);
            // The first second may still be settling what the screen's entry left behind.
            var bytes = frames.Skip(Driver.FramesPerSecond).Sum(frame => frame.Bytes);
            return new(
                $"Allocation at rest, {screen}, every frame of {Seconds} s after the first second",
                bytes,
                "B",
                AtMost: 0
            );
        }
    }
}
