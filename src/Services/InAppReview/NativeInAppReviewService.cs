namespace CountingHouse.Services.InAppReview;

public interface INativeInAppReviewService
{
    IPromise<Unit> RequestReview();
}

/// <summary>A desktop has no review dialog of its own: the request is done at once, and the store page is for the caller.</summary>
public sealed class NativeInAppReviewDummy : INativeInAppReviewService, IInitializable
{
    public void Initialize() { }

    public IPromise<Unit> RequestReview() => Promise.ResolveUnit();
}

/// <summary>
/// The phone's review dialog: a token first, then the dialog. A new request abandons one still under way, whose promise
/// then never settles.
/// </summary>
public sealed class NativeInAppReviewAndroid(Func<IReviewManager> createManager, IDisposer disposer)
    : INativeInAppReviewService,
        IInitializable
{
    private readonly ICustomLifecycle _request = CustomLifecycle.Create(disposer);
    private IReviewManager? _manager;

    public void Initialize() => _manager = createManager();

    public IPromise<Unit> RequestReview()
    {
        _request.Reset();
        var manager = _manager ?? throw new InvalidOperationException("The review service has not been initialised.");
        return Promise.Create<Unit>(
            (resolve, reject) =>
                Wait(manager.RequestReviewFlow)
                    .Subscribe(
                        info => Wait(() => manager.LaunchReviewFlow(info!)).Subscribe(resolve, reject).AddTo(_request),
                        reject
                    )
                    .AddTo(_request)
        );
    }

    /// <summary>Starts the operation, and looks once a frame whether it is done.</summary>
    private static IObservable<T> Wait<T>(Func<IReviewOperation<T>> start) =>
        Streams.Create<T>(observer =>
        {
            var operation = start();
            return Frames
                .EveryUpdate.Where(_ => operation.IsDone)
                .Take(1)
                .Subscribe(_ =>
                {
                    if (operation.Error != ReviewErrorCode.NoError)
                        observer.OnError(new InAppReviewException(operation.Error));
                    else
                    {
                        observer.OnNext(operation.Result!);
                        observer.OnCompleted();
                    }
                });
        });
}

/// <summary>
/// The other phone's rating prompt. It tells nothing of what the player did, so the request is settled once the prompt
/// was asked for; a new request abandons one whose call has not come back.
/// </summary>
public sealed class NativeInAppReviewIos(IStoreReview storeReview, IDisposer disposer) : INativeInAppReviewService
{
    private readonly ICustomLifecycle _request = CustomLifecycle.Create(disposer);

    public IPromise<Unit> RequestReview()
    {
        _request.Reset();
        return Promise.Create<Unit>(
            (resolve, reject) => storeReview.RequestReview().Take(1).Subscribe(resolve, reject).AddTo(_request)
        );
    }
}
