using Quorvel.Engine.Sdl;

namespace Quorvel.Tools.Bench;

/// <summary>What the frames allocate while the player does nothing, drawn in the real window as the program draws them.</summary>
internal static class RestBench
{
    private const int LobbyLevel = 19;

    /// <summary>As long as the processor is watched at rest.</summary>
    private const int Seconds = 10;

    /// <summary>A hint is play, not rest: the boards have the hints switched off, as a player can.</summary>
    public static IEnumerable<Measurement> Measure()
    {
        using var window = BenchWindow.Open();
        return
        [
            Measure(window, "board of lines", FullBoard.Start(isSwitch: false, arrange: HintsOff)),
            Measure(window, "board of swaps", FullBoard.Start(isSwitch: true, arrange: HintsOff)),
            Measure(
                window,
                "lobby",
                Game.StartInLobby(LobbyLevel, hearts: 2, options: new() { RemoteFiles = ["showcase"] })
            ),
        ];
    }

    private static void HintsOff() => DataParameters.HintOn.Set(false);

    private static Measurement Measure(GameWindow window, string screen, Game game)
    {
        using (game)
        {
            var frames = new FrameMeter(game, window.Present).Next(Seconds * Driver.FramesPerSecond);
            // The first second may still be settling what the screen's entry left behind.
            var bytes = frames.Skip(Driver.FramesPerSecond).Sum(frame => frame.Bytes);
            return new(
                $"Allocation at rest, {screen}, every frame after the first second of {Seconds} s",
                bytes,
                "B",
                AtMost: 0
            );
        }
    }
}
