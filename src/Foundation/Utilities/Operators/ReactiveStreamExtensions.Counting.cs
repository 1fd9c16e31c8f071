namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactiveStreamExtensions
{
    public static IObservable<TSource> TakeUntilInclusive<TSource>(
        this IObservable<TSource> source,
        Func<TSource, bool> predicate
    ) => source.TakeUntil(predicate);

    /// <summary>All subscriptions of the result advance one counter.</summary>
    public static IObservable<int> CountResetWhen<T>(this IObservable<T> source, Func<T, bool> resetPredicate)
    {
        var count = 0;
        return source.Select(value => count = resetPredicate(value) ? 0 : count + 1);
    }

    /// <summary>How many values the source has given since this call; no value before the first.</summary>
    public static IReadOnlyReactiveProperty<int> ToPublishedAmount<T>(this IObservable<T> source, IDisposer disposer) =>
        source.Scan(0, static (count, _) => count + 1).ToReadOnlyReactiveProperty().AddTo(disposer);
}
