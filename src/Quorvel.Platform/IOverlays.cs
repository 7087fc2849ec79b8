namespace Quorvel.Platform;

/// <summary>What a full-screen test advertisement says.</summary>
/// <param name="Title">The kind of advertisement, in words.</param>
/// <param name="Seconds">The length of its countdown.</param>
/// <param name="IsRewarded">Whether watching it to the end earns something.</param>
public sealed record AdCard(string Title, int Seconds, bool IsRewarded);

/// <summary>What the local services lay over the game. The program draws it, in the game's theme.</summary>
public interface IOverlays
{
    /// <summary>The part of the screen's height that the banner covers: 50 units of a screen that is 800 tall.</summary>
    const float BannerShare = 50f / 800;

    /// <summary>
    /// Covers the screen with a card that takes all input, until its close button is pressed. Game time stands still
    /// meanwhile, so the card counts and moves in real time.
    /// </summary>
    /// <returns>Whether the countdown had run out when the card was closed.</returns>
    Task<bool> ShowAdCard(AdCard card);

    /// <summary>Shows or hides a strip along the bottom of the screen, which blocks nothing.</summary>
    void ShowBanner(bool isShown);

    /// <summary>Asks whether to buy something, saying plainly that no money is charged.</summary>
    /// <returns>True for buy, false for cancel.</returns>
    Task<bool> ConfirmPayment(string title, string price);
}
