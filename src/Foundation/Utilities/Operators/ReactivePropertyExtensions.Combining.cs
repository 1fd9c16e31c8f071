/*
 * Joins several streams into one, as a bare notification, as one side's value or as a sum. Merging
 * notifies on a value from either side at once, whereas the combining methods wait until each
 * source has given a value and then react to each further one.
 */
namespace CountingHouse.Foundation.Utilities.Operators;

/// <summary>No combiner suppresses repeats, and one over an empty sequence never gives a value.</summary>
public static partial class ReactivePropertyExtensions
{
    public static IObservable<Unit> MergeAsUnit<T1, T2>(this IObservable<T1> source, IObservable<T2> other) =>
        source.AsUnit().Merge(other.AsUnit());

    public static IObservable<Unit> CombineAsUnit<T1, T2>(this IObservable<T1> source, IObservable<T2> other) =>
        source.CombineLatest(other, static (_, _) => Unit.Default);

    /// <summary>
    /// The LINQ sum is checked: a total above int.MaxValue throws an OverflowException.
    /// </summary>
    public static IObservable<int> CombineToSum(this IEnumerable<IObservable<int>> sources) =>
        sources.ToArray().CombineLatest(static values => values.Sum());

    /// <summary>
    /// This addition wraps instead: int.MaxValue and 1 give int.MinValue.
    /// </summary>
    public static IObservable<int> CombineToSum(this IObservable<int> source, params IObservable<int>[] others) =>
        others.Aggregate(source, static (sum, other) => sum.CombineLatest(other, static (a, b) => unchecked(a + b)));
}

public static partial class ReactiveStreamExtensions
{
    /// <summary>
    /// A value from the right gives the latest left value again, so the right side acts as a
    /// trigger as well as a gate.
    /// </summary>
    public static IObservable<A> CombineUsingA<A, B>(this IObservable<A> left, IObservable<B> right) =>
        left.CombineLatest(right, static (a, _) => a);

    public static IObservable<B> CombineUsingB<A, B>(this IObservable<A> left, IObservable<B> right) =>
        left.CombineLatest(right, static (_, b) => b);

    public static IObservable<double> CombineToSum(this IEnumerable<IObservable<double>> sources) =>
        sources.ToArray().CombineLatest(static values => values.Sum());
}
