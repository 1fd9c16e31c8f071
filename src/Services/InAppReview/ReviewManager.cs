namespace CountingHouse.Services.InAppReview;

/// <summary>The phone platform's review codes; their names are what a failed request reports.</summary>
public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestFlowFailed = 1,
    ErrorLaunchFlowFailed = 2,
}

/// <summary>The platform's permission to show its review dialog once.</summary>
public sealed record ReviewInfo(string Token);

/// <summary>Work that the platform finishes in its own time; it is looked at once a frame.</summary>
public interface IReviewOperation<out T>
{
    bool IsDone { get; }
    ReviewErrorCode Error { get; }
    T? Result { get; }
}

/// <summary>The phone platform's in-app review: first a token, then the dialog shown with it.</summary>
public interface IReviewManager
{
    IReviewOperation<ReviewInfo> RequestReviewFlow();
    IReviewOperation<Unit> LaunchReviewFlow(ReviewInfo info);
}

public sealed class InAppReviewException(ReviewErrorCode error) : Exception(error.ToString())
{
    public ReviewErrorCode Error => error;
}

/// <summary>
/// The other phone platform's rating prompt: one call, after which the system alone decides whether anything shows,
/// and says nothing of it. The stream yields once the call is made.
/// </summary>
public interface IStoreReview
{
    IObservable<Unit> RequestReview();
}
