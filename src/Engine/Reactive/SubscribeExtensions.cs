// In the root namespace, so that all our code finds these before the library's methods of the same names.
namespace CountingHouse;

/// <summary>
/// A handler's exception reaches the publisher and the subscription lives on; the library's forms would end it
/// for good. A stream's error without a handler is thrown.
/// </summary>
public static class SubscribeExtensions
{
    public static IDisposable Subscribe<T>(this IObservable<T> source) =>
        new Subscription<T>(null, null, null).Start(source);

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext) =>
        new Subscription<T>(onNext, null, null).Start(source);

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action<Exception> onError) =>
        new Subscription<T>(onNext, onError, null).Start(source);

    public static IDisposable Subscribe<T>(this IObservable<T> source, Action<T> onNext, Action onCompleted) =>
        new Subscription<T>(onNext, null, onCompleted).Start(source);

    public static IDisposable Subscribe<T>(
        this IObservable<T> source,
        Action<T> onNext,
        Action<Exception> onError,
        Action onCompleted
    ) => new Subscription<T>(onNext, onError, onCompleted).Start(source);
}
