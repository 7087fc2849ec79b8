/*
 * Keeps the result of Prepare in a field until Activate hands it to Launch, so RequestReviewFlow
 * has to finish first. Errors that the service returns are logged, not thrown.
 */
using Quorvel.Platform.Store;

namespace Quorvel.Services.Review;

/// <summary>Holds one review of the store's service from its request to its launch.</summary>
internal sealed class AndroidReviewer : IAppReviewer
{
    private ReviewInfo? _review;

    private static IReviewService Service => App.Require<IReviewService>();

    public async Task RequestReviewFlow()
    {
        (_review, var error) = await Service.Prepare();
        if (error is not null)
            Log.Error($"RequestReviewFlow failed with error: {error}");
    }

    public bool CanActivate() => _review is not null;

    public async Task Activate()
    {
        if (_review is not { } review)
            return;
        // Cleared before the await, so a second call during the launch returns early, and a failed
        // launch needs a new request.
        _review = null;
        if (await Service.Launch(review) is { Error: { } error })
            Log.Error($"LaunchReviewFlow failed with error: {error}");
    }
}
