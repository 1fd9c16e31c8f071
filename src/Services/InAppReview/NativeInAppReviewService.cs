namespace CountingHouse.Services.InAppReview;

public interface INativeInAppReviewService
{
    IPromise<Unit> RequestReview();
}

/// <summary>A desktop has no review dialog of its own: the request is done at once, and the store page is for the caller.</summary>
public sealed class NativeInAppReviewDummy : INativeInAppReviewService
{
    public IPromise<Unit> RequestReview() => Promise.ResolveUnit();
}
