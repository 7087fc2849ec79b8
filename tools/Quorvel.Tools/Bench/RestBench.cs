namespace Quorvel.Tools.Bench;

/// <summary>What a frame allocates while the player does nothing.</summary>
internal static class RestBench
{
    /// <summary>Over before a hint begins.</summary>
    private const int Frames = 90;
    private const int LobbyLevel = 19;

    public static IEnumerable<Measurement> Measure() =>
        [
            Measure("board of lines", FullBoard.Start(isSwitch: false)),
            Measure("board of swaps", FullBoard.Start(isSwitch: true)),
            Measure("lobby", Game.StartInLobby(LobbyLevel, hearts: 2, options: new() { RemoteFiles = ["showcase"] })),
        ];

    private static Measurement Measure(string screen, Game game)
    {
        using (game)
        {
            if (SceneLoader.Active.Name == Constants.LobbySceneBuildName)
                game.StepSeconds(10);
            var frames = new FrameMeter(game, game.Photographer.BuildDrawList).Next(Frames);
            // The first second may still be settling what the screen's entry left behind.
            var bytes = frames.Skip(Driver.FramesPerSecond).Sum(frame => frame.Bytes);
            return new($"Allocation at rest, {screen}, all frames after the first second", bytes, "B", AtMost: 0);
        }
    }
}
