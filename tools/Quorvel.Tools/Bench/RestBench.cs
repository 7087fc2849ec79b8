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
            var bytes = frames.Select(frame => frame.Bytes).Median();
            return new($"Allocation in the median frame at rest, {screen}", bytes, "B", AtMost: 0);
        }
    }
}
