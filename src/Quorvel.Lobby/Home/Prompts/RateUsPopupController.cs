/*
 * Checks whether to ask for a rating, shows the popup, logs how it ended and starts the review if
 * the player agreed.
 */
using Quorvel.Services.Analytics;
using Quorvel.Services.Remote;
using Quorvel.Services.Review;

namespace Quorvel.Lobby.Home.Prompts;

/// <summary>Asks for a rating, once in the life of an installation.</summary>
internal sealed class RateUsPopupController(PopupsController popups)
{
    public async Task TryShowPopup()
    {
        if (!ShouldShowPopup())
            return;
        // Set before the popup opens, so the question counts as asked even if the game is closed
        // while it is showing.
        DataParameters.IsRateUsShown.Set(true);
        AnalyticsManager.LogEvent(AnalyticsEvents.RateUsPopupShown);

        // Stays false unless the button is pressed, so closing the popup any other way is logged
        // as a refusal.
        var isConfirmed = false;
        var popup = await popups.CreatePopupAsync(PromptPopup.RateUs(), it => it.Init(() => isConfirmed = true));
        await popup.UntilClosed();
        AnalyticsManager.LogEvent(
            AnalyticsEvents.RateUsPopupClosed,
            new Parameter(AnalyticsParameters.IsConfirmed, isConfirmed)
        );
        if (isConfirmed)
            await InAppReviewManager.Activate();
    }

    /// <summary>
    /// The stored flag is tested for existence, not for its value.
    /// </summary>
    private static bool ShouldShowPopup() =>
        InAppReviewManager.CanActivate()
        && !DataParameters.IsRateUsShown.Exists()
        && RemoteParameters.ShowRateUsPopup.Get()
        && LevelsManager.LevelNumber >= RemoteParameters.RateUsPopupOnLevel.Get();
}
