namespace CountingHouse.App.Saving.Loading;

/// <summary>The steps of a load are promises that have all settled by the time they are returned.</summary>
public static class LoadStep
{
    public static IPromise<T, ILoadError> Done<T>(T value) => Promise.Resolve<T, ILoadError>(value);

    public static IPromise<T, ILoadError> Failed<T>(ILoadError error) => Promise.Reject<T, ILoadError>(error);

    /// <summary>Turns an exception into a load error. Left to the promise, it would end the chain with no fall-back.</summary>
    public static IPromise<T, ILoadError> Run<T>(Func<IPromise<T, ILoadError>> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            return Failed<T>(new SavegameLoadingError(exception, "Unexpected error while loading:"));
        }
    }

    public static IPromise<TNext, ILoadError> ThenStep<T, TNext>(
        this IPromise<T, ILoadError> previous,
        Func<T, IPromise<TNext, ILoadError>> step
    ) => previous.ThenContinueWith<T, TNext, ILoadError>(value => Run(() => step(value)));

    public static IPromise<T, ILoadError> OrElse<T>(
        this IPromise<T, ILoadError> previous,
        Func<ILoadError, IPromise<T, ILoadError>> fallBack
    ) => previous.ThenContinueWith<T, T, ILoadError, ILoadError>(Done, error => Run(() => fallBack(error)));
}
