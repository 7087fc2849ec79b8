/*
 * Publishes the game for the systems asked for and turns each result into an archive in the output
 * folder. Create ties the options to Run, which takes one system at a time: Publish runs dotnet
 * publish, a step for that system adapts the result, the notices and the player's note are
 * written, and Pack makes the archive. The order matters, since Pack takes whatever lies in the
 * system's folder at that moment. An unknown system or a failed publish ends the run with exit
 * code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.Globalization;
using System.IO.Compression;
using Spectre.Console;

namespace Quorvel.Tools.Package;

/// <summary>
/// The <c>package</c> command: publishes the game for each desktop system and lays it out as a player of that system
/// expects it, then packs each into the archive that a player downloads.
/// </summary>
internal static class PackageCommand
{
    private static readonly string[] Systems = [.. Download.All.Select(download => download.System)];

    /// <summary>A megabyte as the systems' own file browsers mostly count it, and as the sizes are printed.</summary>
    private const double Megabyte = 1_000_000;

    public static Command Create()
    {
        Option<DirectoryInfo> output = new("--out") { Description = "The folder to write into.", Required = true };
        Option<string[]> systems = new("--rid")
        {
            Description = $"The systems to make, of {string.Join(", ", Systems)}; all of them by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        Command command = new("package", "Make each system's download of the game.") { output, systems };
        command.SetAction(given =>
            Run(given.GetValue(output)!, given.GetValue(systems) is { Length: > 0 } asked ? asked : Systems)
        );
        return command;
    }

    private static int Run(DirectoryInfo output, string[] systems)
    {
        // Checked before the output folder is touched, so a misspelt name leaves nothing half
        // made. The comparison is exact in case, and the first unknown name is the one reported.
        if (systems.FirstOrDefault(system => !Systems.Contains(system)) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No download is made for {unknown}; there is one for {string.Join(", ", Systems)}."
            );
            return 1;
        }
        var product = Product.OfGame();
        output.Create();
        var table = new Table().Border(TableBorder.Simple).AddColumns("system", "download", "MB", "MB unpacked", "s");
        // Going through Download.All rather than the names asked for keeps its order in the table,
        // and a system named twice is made once.
        foreach (var download in Download.All.Where(download => systems.Contains(download.System)))
        {
            var (system, os) = (download.System, download.Os);
            var timer = Stopwatch.StartNew();
            var folder = Path.Combine(output.FullName, system);
            // Files from an earlier run that the new publish no longer makes would otherwise end
            // up in the archive.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            var published = Path.Combine(folder, product.Name);
            var icon = os == "win" ? WindowsIcon.WriteKept() : null;
            // A failure here stops the whole run: later systems are not tried and the table is not
            // printed, though archives already packed stay.
            if (!Publish(system, published, icon))
                return 1;
            // Read at this point so that the table's last column covers the icon and the publish,
            // but not the bundling or packing below.
            var seconds = timer.Elapsed.TotalSeconds;

            // Notices.Of reads the dependency list in the published folder, so it runs before the
            // steps below are given that folder to work on.
            var notices = Notices.Of(published, product.Name);
            // The note lies where a player first looks: in the folder, or beside the bundle that is dragged away.
            var (beside, note) = (published, published);
            switch (os)
            {
                case "win":
                    WindowsVersion.NameProgram(published, product.Name);
                    break;
                case "osx":
                    var bundle = Path.Combine(folder, $"{product.Name}.app");
                    (beside, note) = (Path.Combine(bundle, "Contents", "Resources"), folder);
                    var (minimum, thinned) = AppleBundle.Make(published, bundle, download.Architecture, product);
                    AnsiConsole.WriteLine(
                        $"{system}: its native libraries need macOS {AppleBundle.Named(minimum)} or newer"
                            + (thinned.Count > 0 ? $"; {string.Join(", ", thinned)} cut to its processor's code" : "")
                    );
                    break;
                case "linux":
                    LinuxFolder.Make(published, product);
                    break;
            }

            File.WriteAllText(Path.Combine(beside, Notices.FileName), notices);
            PlayerNote.Write(note, download, product);

            var archive = Pack(
                folder,
                Path.Combine(output.FullName, $"{product.Name}-{product.Version.ToString(3)}-{download.Named}"),
                os
            );
            table.AddRow(
                system,
                Path.GetFileName(archive),
                Figure(new FileInfo(archive).Length),
                Figure(
                    Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length)
                ),
                seconds.ToString("0", CultureInfo.InvariantCulture)
            );
        }
        AnsiConsole.Write(table);
        return 0;
    }

    private static bool Publish(string system, string folder, string? icon)
    {
        ProcessStartInfo start = new("dotnet")
        {
            ArgumentList =
            {
                "publish",
                Path.Combine(Repository.Root, "src", "Quorvel", "Quorvel.csproj"),
                "--configuration",
                "Release",
                "--runtime",
                system,
                "--self-contained",
                "--output",
                folder,
                "--verbosity",
                "quiet",
                "--nologo",
            },
        };
        // The SDK puts the icon and the version information into the Windows program, on any system.
        if (icon is not null)
            start.ArgumentList.Add($"-p:WindowsIcon={icon}");
        AnsiConsole.WriteLine($"{system}: publishing");
        // Nothing is redirected, so the build's own errors reach this console. The exit code can
        // be read only once the process has ended.
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode == 0)
            return true;
        Console.Error.WriteLine($"{system}: dotnet publish failed with {process.ExitCode}.");
        return false;
    }

    /// <summary>
    /// A zip file for Windows and macOS, whose own tools open it, and a compressed tar file for Linux, of what the
    /// folder holds. Both keep the programs' permission to run.
    /// </summary>
    private static string Pack(string folder, string name, string os)
    {
        var path = name + (os == "linux" ? ".tar.gz" : ".zip");
        // ZipFile.CreateFromDirectory throws when its target exists, so an earlier archive has to
        // go first; deleting a file that is not there does nothing.
        File.Delete(path);
        if (os == "linux")
        {
            // Both streams close at the end of this block, the gzip stream first so that its last
            // bytes reach the file. Run can then read the archive's full length.
            using var file = File.Create(path);
            using var compressed = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: false);
        }
        else
        {
            ZipFile.CreateFromDirectory(folder, path, CompressionLevel.Optimal, includeBaseDirectory: false);
        }
        return path;
    }

    /// <summary>
    /// Decimal megabytes with one decimal and a point in any culture: 12,345,678 bytes give 12.3.
    /// </summary>
    private static string Figure(long bytes) => (bytes / Megabyte).ToString("0.0", CultureInfo.InvariantCulture);
}
