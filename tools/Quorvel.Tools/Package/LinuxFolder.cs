namespace Quorvel.Tools.Package;

/// <summary>
/// What a Linux desktop needs to list the game: a desktop entry, and the icon at the sizes of the icon theme's folders,
/// laid out as under <c>~/.local/share</c> so that they can be copied there as they are.
/// </summary>
internal static class LinuxFolder
{
    public static readonly int[] IconSizes = [16, 32, 48, 64, 128, 256, 512];

    public static void Make(string folder, Product product)
    {
        foreach (var size in IconSizes)
        {
            var icons = Directory.CreateDirectory(Path.Combine(folder, "icons", "hicolor", $"{size}x{size}", "apps"));
            File.WriteAllBytes(Path.Combine(icons.FullName, $"{product.Identifier}.png"), IconArt.Png(size));
        }
        File.WriteAllText(Path.Combine(folder, $"{product.Identifier}.desktop"), DesktopEntry(product));
    }

    /// <summary>
    /// The entry names the program alone, for the folder may lie anywhere: the note's install lines write the
    /// folder's path in its place, so that the menu finds the game whether the desktop's path holds it or not.
    /// </summary>
    private static string DesktopEntry(Product product) =>
        $"""
            [Desktop Entry]
            Type=Application
            Name={product.Name}
            GenericName=Puzzle game
            Comment={product.Summary}
            Exec={product.Name}
            TryExec={product.Name}
            Icon={product.Identifier}
            StartupWMClass={product.Identifier}
            Terminal=false
            Categories=Game;LogicGame;
            Keywords=match;puzzle;kitchen;

            """;
}
