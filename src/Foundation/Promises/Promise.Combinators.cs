/*
 * Gives the promise combinators a home on Promise, so they can be called with a plain list of
 * arguments. The forms that take an array hand it to CombineManyExtensions. Those with a combiner
 * wait for the combined promise or use CombineWith, and turn the values into one result. Nothing
 * is combined here itself, so a change of behaviour belongs in the methods called.
 */
namespace CountingHouse.Foundation.Promises;

public static partial class Promise
{
    /// <summary>
    /// The class must be named: a bare All(promises) would bind to this very method, as the array
    /// fits its parameter, and recurse without end.
    /// </summary>
    public static IPromise All(params IPromise[] promises) => CombineManyExtensions.All(promises);

    public static IPromise<IReadOnlyCollection<A>> All<A>(params IPromise<A>[] promises) =>
        CombineManyExtensions.All(promises);

    public static IPromise<IReadOnlyCollection<A>, E> All<A, E>(params IPromise<A, E>[] promises) =>
        CombineManyExtensions.All(promises);

    public static IPromise Any(params IPromise[] promises) => CombineManyExtensions.Any(promises);

    public static IPromise<A> Any<A>(params IPromise<A>[] promises) => CombineManyExtensions.Any(promises);

    /// <summary>
    /// The reason is a collection of E, so a handler written for a single E does not fit; with Race
    /// the reason stays a single E.
    /// </summary>
    public static IPromise<A, IReadOnlyCollection<E>> Any<A, E>(params IPromise<A, E>[] promises) =>
        CombineManyExtensions.Any(promises);

    public static IPromise Race(params IPromise[] promises) => CombineManyExtensions.Race(promises);

    public static IPromise<A> Race<A>(params IPromise<A>[] promises) => CombineManyExtensions.Race(promises);

    public static IPromise<A, E> Race<A, E>(params IPromise<A, E>[] promises) => CombineManyExtensions.Race(promises);

    public static IPromise Aggregate(params IPromise[] promises) => CombineManyExtensions.Aggregate(promises);

    public static IPromise<IReadOnlyCollection<A>> Aggregate<A>(params IPromise<A>[] promises) =>
        CombineManyExtensions.Aggregate(promises);

    /// <summary>
    /// Values and reasons are both collections here, while All has a single E as its reason.
    /// </summary>
    public static IPromise<IReadOnlyCollection<A>, IReadOnlyCollection<E>> Aggregate<A, E>(
        params IPromise<A, E>[] promises
    ) => CombineManyExtensions.Aggregate(promises);

    public static IPromise AllSettled(params IPromise[] promises) => CombineManyExtensions.AllSettled(promises);

    /// <summary>
    /// The outcomes are of the type that Catch produces: a value or a reason, held as an ordinary
    /// value.
    /// </summary>
    public static IPromise<IReadOnlyCollection<IPromiseOutcome<A, Exception>>> AllSettled<A>(
        params IPromise<A>[] promises
    ) => CombineManyExtensions.AllSettled(promises);

    /// <summary>
    /// E appears only inside the outcomes, as the result itself has no typed reason.
    /// </summary>
    public static IPromise<IReadOnlyCollection<IPromiseOutcome<A, E>>> AllSettled<A, E>(
        params IPromise<A, E>[] promises
    ) => CombineManyExtensions.AllSettled(promises);

    /// <summary>
    /// The combiner runs once the combined promise resolves; a rejection passes it by, since
    /// ThenSelect gets no reject handler.
    /// </summary>
    public static IPromise<B> All<A, B>(IEnumerable<IPromise<A>> promises, Func<IEnumerable<A>, B> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    /// <summary>
    /// The same as All with a combiner, but callable on the sequence itself, at the end of a query.
    /// </summary>
    public static IPromise<B> CombineAll<A, B>(
        this IEnumerable<IPromise<A>> promises,
        Func<IEnumerable<A>, B> combiner
    ) => All(promises, combiner);

    public static IPromise<B, E> All<A, B, E>(IEnumerable<IPromise<A, E>> promises, Func<IEnumerable<A>, B> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    public static IPromise<B, E> CombineAll<A, B, E>(
        this IEnumerable<IPromise<A, E>> promises,
        Func<IEnumerable<A>, B> combiner
    ) => All(promises, combiner);

    /// <summary>
    /// The combiner takes its arguments in the order of the promises, p1 first, whichever settles
    /// first.
    /// </summary>
    public static IPromise<C> All<A, B, C>(IPromise<A> p1, IPromise<B> p2, Func<A, B, C> combiner) =>
        p1.CombineWith(p2, combiner);

    /// <summary>
    /// Both sources must share the reason type E; bring a differing one into line with
    /// ThenSelectError first.
    /// </summary>
    public static IPromise<C, E> All<A, B, C, E>(IPromise<A, E> p1, IPromise<B, E> p2, Func<A, B, C> combiner) =>
        p1.CombineWith(p2, combiner);

    public static IPromise<D> All<A, B, C, D>(
        IPromise<A> p1,
        IPromise<B> p2,
        IPromise<C> p3,
        Func<A, B, C, D> combiner
    ) => p1.CombineWith(p2, p3, combiner);

    public static IPromise<D, E> All<A, B, C, D, E>(
        IPromise<A, E> p1,
        IPromise<B, E> p2,
        IPromise<C, E> p3,
        Func<A, B, C, D> combiner
    ) => p1.CombineWith(p2, p3, combiner);

    public static IPromise<R> All<A, B, C, D, R>(
        IPromise<A> p1,
        IPromise<B> p2,
        IPromise<C> p3,
        IPromise<D> p4,
        Func<A, B, C, D, R> combiner
    ) => p1.CombineWith(p2, p3, p4, combiner);

    public static IPromise<R, E> All<A, B, C, D, R, E>(
        IPromise<A, E> p1,
        IPromise<B, E> p2,
        IPromise<C, E> p3,
        IPromise<D, E> p4,
        Func<A, B, C, D, R> combiner
    ) => p1.CombineWith(p2, p3, p4, combiner);

    /// <summary>Waits for both, even when one rejects.</summary>
    public static IPromise<Unit> WaitAll(IPromise promise1, IPromise promise2) =>
        Aggregate(promise1, promise2).ToUnitPromise();
}
