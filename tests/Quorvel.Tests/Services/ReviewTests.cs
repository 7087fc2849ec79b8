/*
 * Checks that a failed review request leaves nothing to activate and that a prepared review is
 * spent by a single activation.
 */
using Quorvel.Platform.Store;
using Quorvel.Services.Review;

namespace Quorvel.Tests.Services;

public sealed class ReviewTests
{
    [Fact]
    public void A_review_is_prepared_one_at_a_time_and_is_good_for_one_launch()
    {
        using var bench = new ServicesBench();
        bench.ExpectError("RequestReviewFlow failed with error: broken");
        ServicesBench.Break<IReviewService>();
        InAppReviewManager.TryRequestReviewFlow();
        // This asks again before the driver steps, and the single logged failure shows that no
        // second request began.
        InAppReviewManager.TryRequestReviewFlow();
        bench.Step();
        Assert.Equal((false, 1), (InAppReviewManager.CanActivate(), bench.CountLogged("failed")));

        ServicesBench.Break<IReviewService>(null);
        InAppReviewManager.TryRequestReviewFlow();
        bench.Step();
        bench.Await(InAppReviewManager.Activate());
        bench.ExpectError("Tried to activate InAppReview");
        // The review is already spent, so this logs the error and "no store" stays at one.
        bench.Await(InAppReviewManager.Activate());

        Assert.Equal(1, bench.CountLogged("no store"));
    }
}
