/*
 * Holds the cookbook's header and icon as shared pictures, each created once.
 */
namespace Quorvel.Lobby.Activities.Cookbook;

/// <summary>The pictures of the cookbook.</summary>
internal static class CookbookArt
{
    public static readonly Picture Header = new("lobby/header-cookbook");
    public static readonly Picture Icon = new("lobby/activity-cookbook");
}
