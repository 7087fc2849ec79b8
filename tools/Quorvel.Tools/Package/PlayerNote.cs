/*
 * Builds the text of README.txt for a download and writes it into the folder given. The bodies are
 * constants that share the paragraph on the two ways of playing, and Write picks one by the
 * download's Os. It puts a title, the product's summary and an optional extra sentence before the
 * body, and fills in the install commands where the body has their marker. The bodies spell out
 * names, paths and system requirements themselves, so a change to those in the game has to be made
 * here too.
 */
namespace Quorvel.Tools.Package;

/// <summary>
/// The short note that comes with each download, written for a player of that system: how to start the game, what the
/// system says of a program that is not signed, where progress is kept, and how to play switch.
/// </summary>
internal static class PlayerNote
{
    public const string FileName = "README.txt";

    /// <summary>The lines that put the Linux game in the desktop's menu, run in its folder.</summary>
    private const string LinuxInstall = """
        mkdir -p ~/.local/bin ~/.local/share/applications
        ln -sf "$PWD/Quorvel" ~/.local/bin/Quorvel
        sed -e "s|^TryExec=.*|TryExec=$PWD/Quorvel|" -e "s|^Exec=.*|Exec=\"$PWD/Quorvel\"|" \
          org.quorvel.Quorvel.desktop >~/.local/share/applications/org.quorvel.Quorvel.desktop
        cp -r icons ~/.local/share/
        """;

    /// <summary>Where a note shows <see cref="LinuxInstall"/>, indented as its other commands are.</summary>
    private const string InstallHere = "{install}";

    /// <summary>
    /// Interpolated into the three bodies when they are compiled, which works because it is a
    /// constant itself. Its wording therefore has to hold on every system, and the commands that
    /// differ follow it in each body.
    /// </summary>
    private const string Ways = """
        There are two ways of playing. In swipe, where a new player starts, you drag a whole row or column; in
        switch, you drag a piece onto its neighbour to swap the two. The way is fixed when a player's folder is
        first used, so switch needs a folder of its own.
        """;

    /// <summary>
    /// The single $ makes {Ways} a hole, so a literal brace cannot simply be typed in this text.
    /// Paths use backslashes and %LOCALAPPDATA%, as cmd expects them; the relative content path
    /// works because the player opens cmd in the game's folder.
    /// </summary>
    private const string Windows = $"""
        To play
        -------
        Unpack the whole zip file first: right-click it and choose "Extract All". Then open the Quorvel folder and
        double-click Quorvel.exe. The game needs every file in its folder, so keep them together; a shortcut to
        Quorvel.exe may go anywhere.

        The game is not signed, so the first time Windows SmartScreen may say that it "protected your PC". Click
        "More info", then "Run anyway".

        F11 or Alt+Enter switches full screen on and off. Escape goes back.

        Your progress
        -------------
        It is kept in %LOCALAPPDATA%\Quorvel, not in the game's folder: a new version, unpacked anywhere, goes on
        from where you were. Delete that folder to start again.

        Playing switch
        --------------
        {Ways}
        In the Quorvel folder, type cmd in the address bar and press Enter, then:

          Quorvel.exe --data-dir "%LOCALAPPDATA%\Quorvel-switch" --remote-config content\remote\switch.json

        The game needs 64-bit Windows 10 (version 1607) or newer.
        """;

    /// <summary>
    /// The switch command gives the content's full path inside the bundle, so it relies on the app
    /// lying in Applications, as the first step asks. The macOS version at the end is fixed text;
    /// PackageCommand prints the minimum that AppleBundle.Make returns, which it can be compared
    /// with.
    /// </summary>
    private const string Mac = $"""
        To play
        -------
        Drag Quorvel.app into Applications, and open it from there.

        The game is not notarized by Apple, so the first time macOS will not open it, saying that it could not be
        checked for malicious software. Close that message without moving the game to the Trash, then open System
        Settings, Privacy & Security, and near the foot click "Open Anyway" beside Quorvel. Or, once, in Terminal:

          xattr -dr com.apple.quarantine /Applications/Quorvel.app

        Ctrl+Cmd+F switches full screen on and off. Escape goes back.

        Your progress
        -------------
        It is kept in ~/Library/Application Support/Quorvel, not in the app: a new version goes on from where you
        were. Delete that folder to start again.

        Playing switch
        --------------
        {Ways}
        In Terminal:

          open -n /Applications/Quorvel.app --args --data-dir ~/Quorvel-switch --remote-config /Applications/Quorvel.app/Contents/Resources/content/remote/switch.json

        The game needs macOS 12 or newer.
        """;

    /// <summary>
    /// With two dollar signs a hole needs double braces, so {{Ways}} is filled in at compile time
    /// while {install} stays as plain text for Write to replace.
    /// </summary>
    private const string Linux = $$"""
        To play
        -------
        Unpack the archive where the game is to stay, and in the Quorvel folder run:

          ./Quorvel

        To find it among the desktop's applications, run these in the same folder, once; they put it in the
        menu of the account that runs them:

          {install}

        F11 or Alt+Enter switches full screen on and off. Escape goes back.

        Your progress
        -------------
        It is kept in ~/.local/share/Quorvel, not in the game's folder: a new version goes on from where you were.
        Delete that folder to start again.

        Playing switch
        --------------
        {{Ways}}
        In the Quorvel folder:

          ./Quorvel --data-dir ~/quorvel-switch --remote-config content/remote/switch.json

        The game needs glibc 2.34 or newer (Debian 12, Ubuntu 22.04, Fedora 35), and X11 or Wayland; on X11, the
        libX11 and libXext libraries, which a desktop has already (Debian's libx11-6 and libxext6).
        """;

    /// <summary>What each system's note says, after its title.</summary>
    private static readonly Dictionary<string, string> Bodies = new()
    {
        ["win"] = Windows,
        ["osx"] = Mac,
        ["linux"] = Linux,
    };

    /// <summary>Writes the note into a folder, with the line ends that the system's own text editor expects.</summary>
    public static void Write(string folder, Download download, Product product)
    {
        // Kept in a variable because the underline below takes its length from it.
        var title = $"{product.Name} {product.Version.ToString(3)} for {download.For}";
        // A download whose Os has no entry in Bodies throws here, so a new system needs a body
        // first. The Windows and Mac texts lack the marker and pass through unchanged.
        var body = Bodies[download.Os].Replace(InstallHere, Indented(LinuxInstall), StringComparison.Ordinal);
        var text = $"{title}\n{new string('=', title.Length)}\n\n{product.Summary}";
        // Added to the summary's own paragraph, hence the leading space; null leaves the summary
        // as it is.
        if (download.Otherwise is { } otherwise)
            text += $" {otherwise}";
        text += $"\n\n{body}\n";
        // Line ends are converted last, over the finished text, so that the parts joined here and
        // the body come out alike. A note already in the folder is overwritten.
        File.WriteAllText(
            Path.Combine(folder, FileName),
            download.Os == "win" ? text.ReplaceLineEndings("\r\n") : text
        );
    }

    /// <summary>
    /// The first line gets no indent because the marker it replaces already stands two spaces in;
    /// the later lines need those two spaces added to line up with it.
    /// </summary>
    private static string Indented(string lines) =>
        string.Join('\n', lines.Split('\n').Select((line, index) => index == 0 ? line : "  " + line));
}
