namespace CountingHouse.Services.InAppReview;

/// <summary>
/// Plays the phone's review service on this machine: each step answers after a few frames, as it is told to. It shows
/// nothing, and keeps count of the dialogs that it would have shown.
/// </summary>
public sealed class LocalReviewManager : IReviewManager, IStoreReview
{
    public ReviewErrorCode RequestError { get; set; }

    public ReviewErrorCode LaunchError { get; set; }

    public int FramesToAnswer { get; set; } = 1;

    public int Requests { get; private set; }

    public List<ReviewInfo> Launches { get; } = [];

    /// <summary>The rating prompts asked of the other platform, which answers nothing.</summary>
    public int StoreReviews { get; private set; }

    public IReviewOperation<ReviewInfo> RequestReviewFlow() =>
        new Operation<ReviewInfo>(FramesToAnswer, RequestError, new ReviewInfo($"review-{++Requests}"));

    public IReviewOperation<Unit> LaunchReviewFlow(ReviewInfo info)
    {
        Launches.Add(info);
        return new Operation<Unit>(FramesToAnswer, LaunchError, Unit.Default);
    }

    public IObservable<Unit> RequestReview()
    {
        StoreReviews++;
        return Observable.Return(Unit.Default);
    }

    private sealed class Operation<T>(int frames, ReviewErrorCode error, T result) : IReviewOperation<T>
    {
        private readonly long _due = EngineLoop.Current.Time.Frame + frames;

        public bool IsDone => EngineLoop.Current.Time.Frame >= _due;
        public ReviewErrorCode Error => IsDone ? error : ReviewErrorCode.NoError;
        public T? Result => IsDone && error == ReviewErrorCode.NoError ? result : default;
    }
}
