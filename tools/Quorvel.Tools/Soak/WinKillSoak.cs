using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Tools.Soak;

/// <summary>
/// Kills the game with SIGKILL at random moments of its win celebrations, each game a process of its own on a player's
/// files, and starts it again on what it left: a kept win offers the next level, with no heart taken and with at least
/// the coins that were counted by the kill, and a reward that reached the lobby is not paid again: the coins are those
/// that the lobby had at one moment of its visit.
/// </summary>
internal static class WinKillSoak
{
    /// <summary>Games at once, each with a player of its own.</summary>
    private const int Players = 4;

    /// <summary>From the winning move past the return to the lobby, which a player leaves the panel for after 9 s.</summary>
    private const double LongestCelebration = 12;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Run(int kills, int seed)
    {
        var results = Enumerable
            .Range(0, Players)
            .AsParallel()
            .Select(player => Play(player, kills / Players + (player < kills % Players ? 1 : 0), seed + player))
            .ToList();
        var (inCelebrations, afterIt, failures) = (
            results.Sum(each => each.InCelebrations),
            results.Sum(each => each.AfterIt),
            results.Sum(each => each.Failures)
        );
        Console.WriteLine(
            $"{inCelebrations} kills in win celebrations and {afterIt} after the return to the lobby, {failures} wins or rewards lost"
        );
        return failures == 0 && inCelebrations >= kills ? 0 : 1;
    }

    private static (int InCelebrations, int AfterIt, int Failures) Play(int player, int kills, int seed)
    {
        var save = Directory.CreateTempSubdirectory($"quorvel-player{player}-");
        var rng = new Rng(seed);
        var (inCelebrations, afterIt, failures) = (0, 0, 0);
        Expectation? expected = null;
        try
        {
            for (var round = 0; inCelebrations < kills && round < 3 * kills; round++)
            {
                using var game = new Child(save.FullName, rng.Range(0, int.MaxValue), firstLevel: rng.Range(2, 60));
                var started = game.Next(Celebrant.Started);
                var (level, wealth, hearts) = (started.Int(1), started.Int(2), started.Int(3));
                if (expected is { } before && before.IsBrokenBy(level, wealth, hearts) is { } fault)
                {
                    failures++;
                    Console.Error.WriteLine($"FAILED: player {player}, {fault}");
                }
                var won = game.Next(Celebrant.Won, Celebrant.Lost);
                if (won.Word == Celebrant.Lost)
                {
                    expected = null;
                    game.Close(save.FullName, started.Text(4));
                    continue;
                }

                var delay = TimeSpan.FromSeconds(rng.Range(0f, (float)LongestCelebration));
                var watch = game.WatchFor(delay);
                game.Close(save.FullName, started.Text(4));
                var isInCelebration = watch.HomeWealths.Count == 0;
                if (isInCelebration)
                    inCelebrations++;
                else
                    afterIt++;
                expected = new(won.Int(1) + 1, won.Int(2) + watch.MostCounted, watch.HomeWealths, won.Int(3));
                Console.WriteLine(
                    $"player {player}: level {won.Int(1)} won, killed {delay.TotalSeconds:0.0} s after the winning move"
                        + (isInCelebration ? $", {watch.MostCounted} coins counted" : ", back in the lobby")
                );
            }
            if (expected is not null)
            {
                using var last = new Child(save.FullName, seed, firstLevel: 2);
                var started = last.Next(Celebrant.Started);
                if (expected.IsBrokenBy(started.Int(1), started.Int(2), started.Int(3)) is { } fault)
                {
                    failures++;
                    Console.Error.WriteLine($"FAILED: player {player}, {fault}");
                }
                last.Close(save.FullName, started.Text(4));
            }
        }
        catch (TimeoutException failure)
        {
            failures++;
            Console.Error.WriteLine($"FAILED: player {player}: {failure.Message}");
        }
        finally
        {
            save.Delete(recursive: true);
        }
        return (inCelebrations, afterIt, failures);
    }

    /// <summary>What the next start must find after a win and a kill.</summary>
    private sealed record Expectation(int Level, int LeastWealth, IReadOnlyList<int> HomeWealths, int Hearts)
    {
        public string? IsBrokenBy(int level, int wealth, int hearts) =>
            (level, wealth, hearts) switch
            {
                _ when level != Level => $"the next start offers level {level}, not {Level}",
                _ when wealth < LeastWealth => $"the next start has {wealth} coins, short of {LeastWealth}",
                _ when HomeWealths.Count > 0 && !HomeWealths.Contains(wealth) =>
                    $"the next start has {wealth} coins, not {string.Join(" or ", HomeWealths)}",
                _ when hearts < Hearts => $"the next start has {hearts} hearts, not {Hearts}",
                _ => null,
            };
    }

    private readonly record struct Line(string Word, string[] Words)
    {
        public int Int(int index) => int.Parse(Words[index], CultureInfo.InvariantCulture);

        public string Text(int index) => Words[index];
    }

    /// <summary>The most counted, and each sum of coins that the lobby had once the celebration led there.</summary>
    private readonly record struct Watch(int MostCounted, IReadOnlyList<int> HomeWealths);

    /// <summary>A game in a process of its own, and what it says.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly BlockingCollection<string> _lines = [];

        public Child(string save, int seed, int firstLevel)
        {
            string[] arguments =
            [
                typeof(WinKillSoak).Assembly.Location,
                "soak",
                "--celebrate-in",
                save,
                "--seed",
                $"{seed}",
                "--level",
                $"{firstLevel}",
            ];
            _process = Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    _lines.Add(text);
            };
            _process.ErrorDataReceived += (_, line) =>
            {
                if (!string.IsNullOrWhiteSpace(line.Data))
                    Console.Error.WriteLine($"  game: {line.Data}");
            };
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        /// <summary>Waits for the first line that begins with one of the words.</summary>
        public Line Next(params string[] words)
        {
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed < Patience)
            {
                if (Take(Patience - deadline.Elapsed) is not { } text)
                    break;
                var parts = text.Split(' ');
                if (words.Contains(parts[0]))
                    return new(parts[0], parts);
            }
            throw new TimeoutException($"the game never said {string.Join(" or ", words)} (exit {ExitCode()}).");
        }

        /// <summary>Lets the celebration run for a while, and kills the game.</summary>
        public Watch WatchFor(TimeSpan time)
        {
            var (most, home, clock) = (0, new List<int>(), Stopwatch.StartNew());
            while (clock.Elapsed < time && Take(time - clock.Elapsed) is { } text)
                Note(text);
            _process.Kill();
            _process.WaitForExit();
            // Read after the kill, but said before it.
            while (Take(TimeSpan.Zero) is { } text)
                Note(text);
            return new(most, home);

            void Note(string text)
            {
                var parts = text.Split(' ');
                if (parts[0] == Celebrant.Counted)
                    most = Math.Max(most, int.Parse(parts[1], CultureInfo.InvariantCulture));
                else if (parts[0] == Celebrant.Home)
                    home.Add(int.Parse(parts[1], CultureInfo.InvariantCulture));
            }
        }

        /// <summary>Keeps what the game saved as the player's files, for the next one.</summary>
        public void Close(string save, string gameFolder)
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }
            foreach (var old in Directory.GetFiles(save))
                File.Delete(old);
            foreach (var kept in Directory.GetFiles(gameFolder, "preferences*.json"))
                File.Copy(kept, Path.Combine(save, Path.GetFileName(kept)));
            Directory.Delete(gameFolder, recursive: true);
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.Dispose();
            _lines.Dispose();
        }

        private string? Take(TimeSpan time) =>
            _lines.TryTake(out var text, time > TimeSpan.Zero ? time : TimeSpan.Zero) ? text : null;

        private string ExitCode() => _process.HasExited ? $"{_process.ExitCode}" : "none yet";
    }
}
