/*
 * Spreads the fields of a tuple stream over the parameters of a delegate, for two, three and four
 * fields. Each method wraps the delegate in a lambda that takes the tuple apart, and gives that
 * lambda to the library's operator for single values. Filtering keeps the tuple whole, so
 * WhereTuple can be followed by another WhereTuple, by SelectTuple or by Subscribe.
 */
namespace CountingHouse.Foundation.Utilities.Operators;

/// <summary>For the tuples of the library's <c>a.CombineLatest(b, …)</c>: each field is an argument of its own.</summary>
public static partial class ObservableExtensions
{
    /// <summary>
    /// The lambda has one parameter, so the inner call binds to the library's Subscribe and not to
    /// this method again.
    /// </summary>
    public static IDisposable Subscribe<T1, T2>(this IObservable<(T1, T2)> observable, Action<T1, T2> action) =>
        observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2));

    /// <summary>
    /// Here the action is a predicate, and the tuple passes unchanged when it returns true: with
    /// (a, b) =&gt; a &lt; b, (3, 5) passes and (5, 3) is dropped.
    /// </summary>
    public static IObservable<(T1, T2)> WhereTuple<T1, T2>(
        this IObservable<(T1, T2)> observable,
        Func<T1, T2, bool> action
    ) => observable.Where(tuple => action(tuple.Item1, tuple.Item2));

    /// <summary>
    /// The tuple ends here: later operators see just the delegate's result.
    /// </summary>
    public static IObservable<TResult> SelectTuple<T1, T2, TResult>(
        this IObservable<(T1, T2)> observable,
        Func<T1, T2, TResult> action
    ) => observable.Select(tuple => action(tuple.Item1, tuple.Item2));

    public static IDisposable Subscribe<T1, T2, T3>(
        this IObservable<(T1, T2, T3)> observable,
        Action<T1, T2, T3> action
    ) => observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IObservable<(T1, T2, T3)> WhereTuple<T1, T2, T3>(
        this IObservable<(T1, T2, T3)> observable,
        Func<T1, T2, T3, bool> action
    ) => observable.Where(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IObservable<TResult> SelectTuple<T1, T2, T3, TResult>(
        this IObservable<(T1, T2, T3)> observable,
        Func<T1, T2, T3, TResult> action
    ) => observable.Select(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IDisposable Subscribe<T1, T2, T3, T4>(
        this IObservable<(T1, T2, T3, T4)> observable,
        Action<T1, T2, T3, T4> action
    ) => observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));

    public static IObservable<(T1, T2, T3, T4)> WhereTuple<T1, T2, T3, T4>(
        this IObservable<(T1, T2, T3, T4)> observable,
        Func<T1, T2, T3, T4, bool> action
    ) => observable.Where(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));

    /// <summary>
    /// Four fields are the limit; a stream of five needs a further overload of each of the three
    /// methods.
    /// </summary>
    public static IObservable<TResult> SelectTuple<T1, T2, T3, T4, TResult>(
        this IObservable<(T1, T2, T3, T4)> observable,
        Func<T1, T2, T3, T4, TResult> action
    ) => observable.Select(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));
}
