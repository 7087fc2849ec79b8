/*
 * Holds the express's pictures as shared static fields. The train recolours the one wagon picture
 * for each wagon, so no picture per colour is needed.
 */
namespace Quorvel.Lobby.Activities.Express;

/// <summary>The pictures of the express.</summary>
internal static class ExpressArt
{
    public static readonly Picture Engine = new("lobby/express-engine");
    public static readonly Picture Icon = new("lobby/activity-express");
    public static readonly Picture Scenery = new("lobby/express-scenery");
    public static readonly Picture Steam = new("lobby/express-steam");
    public static readonly Picture Track = new("lobby/express-track");
    public static readonly Picture Wagon = new("lobby/express-wagon");
}
