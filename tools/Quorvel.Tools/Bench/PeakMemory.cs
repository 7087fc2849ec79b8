using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Tools.Bench;

/// <summary>The most memory that a process has had resident so far.</summary>
internal static class PeakMemory
{
    /// <summary>
    /// The budget is for what the process keeps to itself, its textures included. Libraries are shared with other
    /// programs and can be dropped by the system; those of software GL alone are over 60 MB.
    /// </summary>
    public static Measurement[] Of(Process process, string when)
    {
        process.Refresh();
        var peak = process.PeakWorkingSet64;
        return
        [
            new($"Peak resident memory {when}", peak / 1e6, "MB"),
            new("The same without mapped files", (peak - ResidentFileBytes(process)) / 1e6, "MB", AtMost: 300),
        ];
    }

    /// <summary>Only Linux tells; elsewhere the libraries count against the budget.</summary>
    private static long ResidentFileBytes(Process process)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("RssFile:"));
        return 1024 * long.Parse(line["RssFile:".Length..^"kB".Length], CultureInfo.InvariantCulture);
    }
}
