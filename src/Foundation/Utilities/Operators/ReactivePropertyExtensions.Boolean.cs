/*
 * Filters, inverts and combines streams of booleans. The switch filters compare each value with
 * the one before it, while the combiners keep the latest value of each source. A combiner over
 * several sources is silent until each has given a value, and then answers anew whenever one of
 * them gives another.
 */
namespace CountingHouse.Foundation.Utilities.Operators;

/// <summary>No combiner suppresses repeats, and one over an empty sequence never gives a value.</summary>
public static partial class ReactivePropertyExtensions
{
    public static IObservable<bool> IfTrue(this IObservable<bool> bools) => bools.Where(static value => value);

    public static IObservable<bool> IfFalse(this IObservable<bool> bools) => bools.Where(static value => !value);

    public static IObservable<bool> Negate(this IObservable<bool> source) => source.Select(static value => !value);

    /// <summary>
    /// A first value of true has no predecessor and so does not pass. Of false, true, true, false,
    /// true, the first and the last step pass.
    /// </summary>
    public static IObservable<Pair<bool>> IfSwitchedToTrue(this IObservable<bool> observable) =>
        observable.Pairwise().Where(static step => !step.Previous && step.Current);

    public static IObservable<Pair<bool>> IfSwitchedToFalse(this IObservable<bool> observable) =>
        observable.Pairwise().Where(static step => step.Previous && !step.Current);

    /// <summary>
    /// Folds the sources together two at a time; without others, the source itself is returned.
    /// </summary>
    public static IObservable<bool> CombineUsingAnd(this IObservable<bool> source, params IObservable<bool>[] others) =>
        others.Aggregate(source, static (all, other) => all.CombineLatest(other, static (a, b) => a && b));

    /// <summary>
    /// The sequence is copied at the call, so a source added to it later is not combined.
    /// </summary>
    public static IObservable<bool> CombineUsingAnd(this IEnumerable<IObservable<bool>> sources) =>
        sources.ToArray().CombineLatest(static values => !values.Contains(false));

    public static IObservable<bool> CombineUsingOr(this IObservable<bool> source, params IObservable<bool>[] others) =>
        others.Aggregate(source, static (any, other) => any.CombineLatest(other, static (a, b) => a || b));

    public static IObservable<bool> CombineUsingOr(this IEnumerable<IObservable<bool>> sources) =>
        sources.ToArray().CombineLatest(static values => values.Contains(true));
}
