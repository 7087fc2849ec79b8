namespace Quorvel.Platform.Store;

/// <summary>A prepared review, good for one launch.</summary>
public sealed class ReviewInfo;

/// <summary>The store's own rating dialogue.</summary>
public interface IReviewService
{
    Task<Reply<ReviewInfo>> Prepare();

    Task<Reply> Launch(ReviewInfo review);
}

/// <summary>Goes through the motions, with no store behind it.</summary>
public sealed class LocalReviewService : LocalService, IReviewService, IStaysInProcess
{
    public Task<Reply<ReviewInfo>> Prepare() => AnswerWith(() => new ReviewInfo());

    public Task<Reply> Launch(ReviewInfo review) => Answer(() => Note("There is no store here to leave a review in."));
}
