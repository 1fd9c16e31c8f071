/*
 * Runs promises of different types through Promise.All by viewing their values as objects, then
 * casts them back. Overloads without a reason type convert with Typed and forward to those that
 * have one. Three or four promises are joined pair by pair, which nests the tuples, and Invoke
 * unpacks them for the combiner.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Combining;

/// <summary>Joins promises of different value types; the first rejection rejects the whole.</summary>
public static class CombineFewExtensions
{
    public static IPromise CombineWith(this IPromise p1, IPromise p2) => Promise.All(p1, p2);

    /// <summary>
    /// The first promise has no value to give, so a unit value takes its place and is dropped once
    /// both have resolved.
    /// </summary>
    public static IPromise<B> CombineWith<B>(this IPromise p1, IPromise<B> p2) =>
        p1.ToUnitPromise().CombineWith(p2, (_, b) => b);

    public static IPromise<A> CombineWith<A>(this IPromise<A> p1, IPromise p2) =>
        p1.CombineWith(p2.ToUnitPromise(), (a, _) => a);

    public static IPromise<(A, B)> CombineWith<A, B>(this IPromise<A> p1, IPromise<B> p2) =>
        p1.Typed().CombineWith(p2.Typed());

    /// <summary>
    /// The casts in Extract hold because All keeps input order: the first value came from p1 and
    /// the last from p2.
    /// </summary>
    public static IPromise<(A, B), E> CombineWith<A, B, E>(this IPromise<A, E> p1, IPromise<B, E> p2) =>
        Promise.All(p1.Anonymous(), p2.Anonymous()).ThenSelect(Extract<A, B>);

    public static IPromise<C> CombineWith<A, B, C>(this IPromise<A> p1, IPromise<B> p2, Func<A, B, C> combiner) =>
        p1.Typed().CombineWith(p2.Typed(), combiner);

    /// <summary>
    /// The combiner runs only once both values are there.
    /// </summary>
    public static IPromise<C, E> CombineWith<A, B, C, E>(
        this IPromise<A, E> p1,
        IPromise<B, E> p2,
        Func<A, B, C> combiner
    ) => p1.CombineWith(p2).ThenSelect(pair => combiner(pair.Item1, pair.Item2));

    public static IPromise<D> CombineWith<A, B, C, D>(
        this IPromise<A> p1,
        IPromise<B> p2,
        IPromise<C> p3,
        Func<A, B, C, D> combiner
    ) => p1.Typed().CombineWith(p2.Typed(), p3.Typed(), combiner);

    /// <summary>
    /// Joining p1 with p2 gives (A, B), and joining that with p3 gives ((A, B), C), the shape
    /// Invoke expects.
    /// </summary>
    public static IPromise<D, E> CombineWith<A, B, C, D, E>(
        this IPromise<A, E> p1,
        IPromise<B, E> p2,
        IPromise<C, E> p3,
        Func<A, B, C, D> combiner
    ) => p1.CombineWith(p2).CombineWith(p3).ThenSelect(values => Invoke(combiner, values));

    public static IPromise<R> CombineWith<A, B, C, D, R>(
        this IPromise<A> p1,
        IPromise<B> p2,
        IPromise<C> p3,
        IPromise<D> p4,
        Func<A, B, C, D, R> combiner
    ) => p1.Typed().CombineWith(p2.Typed(), p3.Typed(), p4.Typed(), combiner);

    public static IPromise<R, E> CombineWith<A, B, C, D, R, E>(
        this IPromise<A, E> p1,
        IPromise<B, E> p2,
        IPromise<C, E> p3,
        IPromise<D, E> p4,
        Func<A, B, C, D, R> combiner
    ) => p1.CombineWith(p2).CombineWith(p3).CombineWith(p4).ThenSelect(values => Invoke(combiner, values));

    /// <summary>The promise as one of untyped values: itself where its values are references already.</summary>
    public static IPromise<object?> Anonymous<A>(this IPromise<A> promise) =>
        promise as IPromise<object?> ?? promise.ThenSelect(Anonymous);

    /// <summary>
    /// Variance lets a promise of a reference type pass as one of objects. It does not cover value
    /// types such as int, so there the cast gives null and a new promise boxes the value.
    /// </summary>
    public static IPromise<object?, E> Anonymous<A, E>(this IPromise<A, E> promise) =>
        promise as IPromise<object?, E> ?? promise.ThenSelect(Anonymous);

    public static object? Anonymous<A>(A value) => value;

    /// <summary>The pair back out of what <c>All</c> gave for two: the first value and the last.</summary>
    public static (A, B) Extract<A, B>(IReadOnlyCollection<object?> values) => ((A)values.First()!, (B)values.Last()!);

    /// <summary>
    /// The values ((1, 2), 3) become combiner(1, 2, 3).
    /// </summary>
    public static D Invoke<A, B, C, D>(Func<A, B, C, D> combiner, ((A, B), C) values) =>
        combiner(values.Item1.Item1, values.Item1.Item2, values.Item2);

    /// <summary>
    /// One level deeper: (((1, 2), 3), 4) becomes combiner(1, 2, 3, 4).
    /// </summary>
    public static R Invoke<A, B, C, D, R>(Func<A, B, C, D, R> combiner, (((A, B), C), D) values) =>
        combiner(values.Item1.Item1.Item1, values.Item1.Item1.Item2, values.Item1.Item2, values.Item2);
}
