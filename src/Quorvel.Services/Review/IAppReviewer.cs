namespace Quorvel.Services.Review;

/// <summary>One store's way of asking for a rating.</summary>
internal interface IAppReviewer
{
    /// <summary>Prepares a review.</summary>
    Task RequestReviewFlow();

    /// <summary>Whether a prepared review is held.</summary>
    bool CanActivate();

    /// <summary>Shows the prepared review, and drops it.</summary>
    Task Activate();
}
