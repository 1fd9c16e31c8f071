/*
 * Subscribes callbacks that take no argument, so that only the moment of a value counts and not
 * the value; a function's result is discarded.
 */
namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactivePropertyExtensions
{
    public static IDisposable Subscribe(this IObservable<Unit> source, Action action) => source.SubscribeBlind(action);

    public static IDisposable SubscribeBlind<T>(this IObservable<T> source, Action action) =>
        source.Subscribe(_ => action());

    public static IDisposable SubscribeBlind<T1, T2>(this IObservable<T1> source, Func<T2> function) =>
        source.Subscribe(_ => function());
}
