/*
 * Builds the lobby's simple popups through one private constructor, so that each factory method
 * supplies only its words, colours, picture and node name. What the button does is not decided
 * here: callers that need an action pass it to Init when they create the popup, while the
 * coming-soon and missing-level popups are shown without one.
 */
using System.Globalization;

namespace Quorvel.Lobby.Home.Prompts;

/// <summary>The lobby's popups that are a picture, a few words and one button.</summary>
internal sealed class PromptPopup : ImageDescriptionPopup
{
    private PromptPopup(string header, Ramp ramp, Picture picture, string description, string buttonText)
        : base(header, description, buttonText)
    {
        Window.Ramp = ramp;
        Layout.Init(picture, description);
    }

    /// <summary>
    /// HomeTabController gives the button an action that starts the level without boosters.
    /// </summary>
    public static PromptPopup BonusLevel() =>
        new PromptPopup(
            "Bonus Level",
            Ramps.Gold,
            Art.Coins5,
            "Grab all the coins you can.\nThis one is on the house!",
            "Play"
        ).Named("BonusLevelEntryPopup");

    /// <summary>
    /// Shares its title and teal ramp with the play button's coming-soon state, as both appear when
    /// LevelsManager.IsLast is true.
    /// </summary>
    public static PromptPopup MoreChapters() =>
        new PromptPopup(
            "Coming Soon",
            Ramps.Teal,
            LobbyArt.ComingSoon,
            "You have cooked your way through every kitchen. More are on the stove!",
            "OK"
        ).Named("MoreChaptersPopup");

    /// <summary>For a level that no file makes, so that the player knows why the game stays in the lobby.</summary>
    public static PromptPopup LevelMissing(int levelNumber) =>
        new PromptPopup(
            "Kitchen Closed",
            Ramps.Pink,
            ChefArt.Sad,
            $"Level {levelNumber.ToString(CultureInfo.InvariantCulture)} has gone missing from the kitchen. Reinstall Quorvel to bring it back.",
            "OK"
        ).Named("LevelMissingPopup");

    /// <summary>
    /// Its button only records a yes; the review itself starts after the popup has closed.
    /// </summary>
    public static PromptPopup RateUs() =>
        new PromptPopup(
            "Enjoying it?",
            Ramps.Pink,
            LobbyArt.RateUs,
            "If Quorvel is to your taste, the chef would love a few stars.",
            "Rate us"
        ).Named("RateUsPopup");

    /// <summary>
    /// Its button opens the store page through the platform's link opener.
    /// </summary>
    public static PromptPopup VersionUpdate() =>
        new PromptPopup(
            "New Version",
            Ramps.Blue,
            LobbyArt.VersionUpdate,
            "A new version is fresh out of the oven. Get it while it's hot!",
            "Update"
        ).Named("VersionUpdatePopup");
}
