namespace Quorvel.Services.Review;

/// <summary>Keeps a review prepared, so that the store's dialogue opens at once when the player agrees to rate.</summary>
public static class InAppReviewManager
{
    private static State Current => App.Slot<State>();

    public static bool CanActivate() => Current.Reviewer.CanActivate();

    /// <summary>Prepares a review, unless one is held or on its way.</summary>
    public static void TryRequestReviewFlow()
    {
        if (!Current.Request.IsCompleted || CanActivate())
            return;
        Current.Request = Current.Reviewer.RequestReviewFlow();
        Current.Request.Forget();
    }

    public static async Task Activate()
    {
        if (CanActivate())
            await Current.Reviewer.Activate();
        else
            Log.Error("Tried to activate InAppReview but RequestReviewFlow is not completed.");
    }

    private sealed class State
    {
        public IAppReviewer Reviewer { get; } = new AndroidReviewer();
        public Task Request { get; set; } = Task.CompletedTask;
    }
}
