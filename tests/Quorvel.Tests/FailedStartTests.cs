using System.Diagnostics;
using Quorvel.Platform.Storage;

namespace Quorvel.Tests;

/// <summary>
/// Starts the program itself where it cannot go on. SDL's dummy driver stands for a run with no display, as CI's
/// are: the reason must reach standard error and the program end, with no message box left waiting for nobody.
/// </summary>
public sealed class FailedStartTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-failed-start-").FullName;

    public static TheoryData<string, string> Starts =>
        new()
        {
            { "a bad option", "'x' is not a seed" },
            { "a second copy", "Another copy of the game is already running" },
            { "an incomplete folder", "its content folder is missing beside the program" },
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_that_cannot_go_on_says_why_in_one_line_and_ends(string start, string reason)
    {
        var program = AppContext.BaseDirectory;
        var player = Path.Combine(_folder, "player");
        using var held = start == "a second copy" ? new DataFolderLock(player) : null;
        if (start == "an incomplete folder")
            program = WithoutContent(program);

        var (exitCode, errors) = Run(
            Path.Combine(program, "Quorvel.dll"),
            start == "a bad option" ? ["--seed", "x"] : ["--data-dir", player, "--seed", "1"]
        );

        Assert.Equal(1, exitCode);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith("Quorvel: ", line);
        Assert.Contains(reason, line);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The program's files without its content, as a program started from inside its zip finds itself.</summary>
    private string WithoutContent(string program)
    {
        var copy = Directory.CreateDirectory(Path.Combine(_folder, "program")).FullName;
        foreach (var file in Directory.EnumerateFiles(program))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private static (int ExitCode, string Errors) Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"The program was still running after {Patience.TotalSeconds} s.");
        }
        return (process.ExitCode, errors.Result);
    }
}
