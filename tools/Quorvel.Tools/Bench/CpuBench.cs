using System.Diagnostics;
using Quorvel.Engine.Sdl;

namespace Quorvel.Tools.Bench;

/// <summary>
/// The processor time of the whole process, the GL driver's threads included, while a screen waits for the player in
/// the real window on the real clock.
/// </summary>
internal static class CpuBench
{
    private const int LobbyLevel = 19;
    private const int HeaviestLessonLevel = 1;

    /// <summary>Long enough for an entry to end, short of a hint.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public static IEnumerable<Measurement> Measure()
    {
        using var window = BenchWindow.Open();
        yield return AtRest(window, "the lobby", Lobby(), focused: true, AtMost: 100);
        yield return AtRest(window, "the lobby's play popup", LobbyWithPopup(), focused: true, AtMost: 100);
        yield return AtRest(window, "a lesson", Game.Start(HeaviestLessonLevel), focused: true, AtMost: 100);
        yield return AtRest(window, "a board", Game.Start(level: 10), focused: true, AtMost: 100);
        yield return AtRest(window, "a lesson", Game.Start(HeaviestLessonLevel), focused: false, AtMost: 25);
    }

    private static Game Lobby() => Game.StartInLobby(LobbyLevel, hearts: 2).UntilHome();

    private static Game LobbyWithPopup()
    {
        var game = Lobby();
        game.Click("PlayButton");
        game.Until(() => game.CanClick("Play"));
        return game;
    }

    private static Measurement AtRest(GameWindow window, string screen, Game game, bool focused, double AtMost)
    {
        using (game)
        {
            game.App.SetFocused(focused);
            Run(window, game, Settling);
            var shown = window.Display.FramesShown;
            var before = Environment.CpuUsage.TotalTime;
            var seconds = Run(window, game, Watched);
            var share = 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / seconds;
            var rate = (window.Display.FramesShown - shown) / seconds;
            var how = focused ? "at rest" : "at rest, unfocused";
            return new($"Processor {how} on {screen}, {rate:0} frames shown a second", share, "% of a core", AtMost);
        }
    }

    /// <summary>The time of day follows the real clock too, so that a screen's countdowns tick as a player's do.</summary>
    private static double Run(GameWindow window, Game game, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        var followed = TimeSpan.Zero;
        window.Run(game.App, until: () =>
        {
            var now = clock.Elapsed;
            game.Clock.Advance(now - followed);
            followed = now;
            return now >= time;
        });
        return clock.Elapsed.TotalSeconds;
    }
}
