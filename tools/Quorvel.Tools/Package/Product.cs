using System.Reflection;

namespace Quorvel.Tools.Package;

/// <summary>What each system shows of the game: the names, version and copyright that its project gives it.</summary>
internal sealed record Product(string Name, string Summary, string Copyright, System.Version Version)
{
    /// <summary>The reverse domain name that a Mac and a Linux desktop know the game by.</summary>
    public string Identifier => WindowHost.AppId;

    public static Product OfGame()
    {
        var game = typeof(Repository).Assembly;
        return new(
            Name: game.GetCustomAttribute<AssemblyProductAttribute>()!.Product,
            Summary: game.GetCustomAttribute<AssemblyDescriptionAttribute>()!.Description,
            Copyright: game.GetCustomAttribute<AssemblyCopyrightAttribute>()!.Copyright,
            Version: game.GetName().Version!
        );
    }
}
