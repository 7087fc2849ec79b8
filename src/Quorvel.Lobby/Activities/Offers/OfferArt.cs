/*
 * Keeps the pictures in one place, where each offer's Look finds its icon and each offer's popup
 * finds its header.
 */
namespace Quorvel.Lobby.Activities.Offers;

/// <summary>The pictures of the two dated offers.</summary>
internal static class OfferArt
{
    public static readonly Picture LimitedHeader = new("lobby/header-limited-offer");
    public static readonly Picture LimitedIcon = new("lobby/activity-limited-offer");
    public static readonly Picture RollingHeader = new("lobby/header-rolling-offer");
    public static readonly Picture RollingIcon = new("lobby/activity-rolling-offer");
}
