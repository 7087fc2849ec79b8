namespace Quorvel.Tools.Package;

/// <summary>
/// A system that the game is published for: its runtime identifier, the name that its archive shows a player, and
/// whom it is for, with the other download of the same system for a player who took the wrong one.
/// </summary>
internal sealed record Download(string System, string Named, string For, string? Otherwise = null)
{
    public static readonly Download[] All =
    [
        new("win-x64", "Windows", "Windows"),
        new(
            "osx-arm64",
            "Mac-Apple-silicon",
            "Macs with Apple silicon",
            "On a Mac with an Intel processor, take Mac-Intel."
        ),
        new(
            "osx-x64",
            "Mac-Intel",
            "Macs with an Intel processor",
            "On a Mac with Apple silicon (M1 or later), take Mac-Apple-silicon."
        ),
        new("linux-x64", "Linux-x64", "Linux on x64 (Intel and AMD)", "On a 64-bit Arm computer, take Linux-Arm64."),
        new("linux-arm64", "Linux-Arm64", "Linux on 64-bit Arm", "On an Intel or AMD computer, take Linux-x64."),
    ];

    /// <summary>The first part of the runtime identifier: win, osx or linux.</summary>
    public string Os => System[..System.IndexOf('-')];

    /// <summary>The processor, as the runtime identifier ends.</summary>
    public string Architecture => System[(System.IndexOf('-') + 1)..];
}
