namespace Bedside.Platform;

/// <summary>Stands in for a store's review service. A desktop has no store, so both steps fail at once.</summary>
public class ReviewManager
{
    public virtual Task<ReviewResult> RequestReviewFlow() => NoStore();

    public virtual Task<ReviewResult> LaunchReviewFlow(string? reviewInfo) => NoStore();

    private static Task<ReviewResult> NoStore() => Task.FromResult(new ReviewResult(ReviewError.StoreNotFound));
}
