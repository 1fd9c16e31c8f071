/*
 * Builds every way of joining many promises on AllSettled, whose two flags say whether a value or
 * a reason ends the wait early. A continuation then turns the collected outcomes into the final
 * promise. Promises without a reason type are first viewed as having Exception, and those without
 * a value as holding an object. Where several exceptions would be the reason, they are folded into
 * one.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Combining;

/// <summary>Values and reasons come in input order. Inputs that no longer matter are never cancelled.</summary>
public static class CombineManyExtensions
{
    extension<A, E>(IEnumerable<IPromise<A, E>> promises)
    {
        /// <summary>Resolves with every value, or rejects with the first reason.</summary>
        public IPromise<IReadOnlyCollection<A>, E> All() =>
            promises.AllSettled(false, true).ThenContinueWith(RejectFirst);

        /// <summary>Resolves with the first value, or rejects with every reason.</summary>
        public IPromise<A, IReadOnlyCollection<E>> Any() =>
            promises.AllSettled(true, false).ThenContinueWith(ResolveFirst);

        /// <summary>Settles like the first to settle.</summary>
        public IPromise<A, E> Race() => promises.AllSettled(true, true).ThenContinueWith(SettleFirst);

        /// <summary>Waits for all, then resolves with every value or rejects with every reason.</summary>
        public IPromise<IReadOnlyCollection<A>, IReadOnlyCollection<E>> Aggregate() =>
            promises.AllSettled().ThenContinueWith(Aggregate);

        // With both flags false it waits for all, so no slot is null. Setting either can leave
        // null slots, which the reader must skip.
        public IPromise<IReadOnlyCollection<IPromiseOutcome<A, E>>> AllSettled(
            bool resolveImmediate = false,
            bool rejectImmediate = false
        ) => new AllSettledPromise<A, E>(resolveImmediate, rejectImmediate).Run(promises.CatchAll());

        // Evaluated lazily: Catch is called on each promise during enumeration, and again if the
        // sequence is enumerated twice.
        public IEnumerable<IPromise<IPromiseOutcome<A, E>>> CatchAll() => promises.Select(promise => promise.Catch());
    }

    extension<A>(IEnumerable<IPromise<A>> promises)
    {
        public IPromise<IReadOnlyCollection<A>> All() => Typed(promises).All();

        // RejectSingle wraps a failure of the collecting step in a list, so that Aggregate can
        // fold it in the same way as the reasons of the inputs.
        public IPromise<A> Any() =>
            promises.AllSettled(true, false).ThenContinueWith(ResolveFirst, RejectSingle<A>).Simplify(Aggregate);

        public IPromise<A> Race() => Typed(promises).Race();

        public IPromise<IReadOnlyCollection<A>> Aggregate() =>
            promises.AllSettled().ThenContinueWith(Aggregate, RejectSingle<IReadOnlyCollection<A>>).Simplify(Aggregate);

        public IPromise<IReadOnlyCollection<IPromiseOutcome<A, Exception>>> AllSettled(
            bool resolveImmediate = false,
            bool rejectImmediate = false
        ) => Typed(promises).AllSettled(resolveImmediate, rejectImmediate);

        public IEnumerable<IPromise<IPromiseOutcome<A, Exception>>> CatchAll() => Typed(promises).CatchAll();
    }

    extension(IEnumerable<IPromise> promises)
    {
        public IPromise All() => Valued(promises).All();

        // Goes through the overload for single values, so the reasons arrive here as one exception
        // too.
        public IPromise Any() => Valued(promises).Any();

        public IPromise Race() => Valued(promises).Race();

        public IPromise Aggregate() => Valued(promises).Aggregate();

        public IPromise<IReadOnlyCollection<IPromiseOutcome<object?, Exception>>> AllSettled(
            bool resolveImmediate = false,
            bool rejectImmediate = false
        ) => Valued(promises).AllSettled(resolveImmediate, rejectImmediate);

        public IEnumerable<IPromise<IPromiseOutcome<object?, Exception>>> CatchAll() => Valued(promises).CatchAll();
    }

    private static IEnumerable<IPromise<A, Exception>> Typed<A>(IEnumerable<IPromise<A>> promises) =>
        promises.Select(promise => promise.Typed());

    private static IEnumerable<IPromise<object?>> Valued(IEnumerable<IPromise> promises) =>
        promises.Select(promise => promise.Typed());

    /// <summary>
    /// Drops the slots of promises that had not settled when the wait ended early; reading an
    /// outcome from them would fail on null.
    /// </summary>
    private static IEnumerable<IPromiseOutcome<A, E>> Settled<A, E>(IEnumerable<IPromiseOutcome<A, E>> slots) =>
        slots.Where(slot => slot is not null);

    /// <summary>
    /// Without a reason the wait ran to its end, so every slot is filled and the values need no
    /// filter. An empty input resolves with an empty collection.
    /// </summary>
    private static IPromise<IReadOnlyCollection<A>, E> RejectFirst<A, E>(
        IReadOnlyCollection<IPromiseOutcome<A, E>> outcomes
    ) =>
        Settled(outcomes).Reasons().ToList() is [var reason, ..]
            ? Promise.Reject<IReadOnlyCollection<A>, E>(reason)
            : Promise.Resolve<IReadOnlyCollection<A>, E>([.. outcomes.Values()]);

    /// <summary>
    /// The mirror of RejectFirst: no value means that all were rejected, so the reasons need no
    /// filter. An empty input rejects with an empty collection.
    /// </summary>
    private static IPromise<A, IReadOnlyCollection<E>> ResolveFirst<A, E>(
        IReadOnlyCollection<IPromiseOutcome<A, E>> outcomes
    ) =>
        Settled(outcomes).Values().ToList() is [var value, ..]
            ? Promise.Resolve<A, IReadOnlyCollection<E>>(value)
            : Promise.Reject<A, IReadOnlyCollection<E>>([.. outcomes.Reasons()]);

    /// <summary>
    /// The wait ends at the first outcome, so a filled slot is the winner. Only an empty input
    /// leaves none.
    /// </summary>
    private static IPromise<A, E> SettleFirst<A, E>(IReadOnlyCollection<IPromiseOutcome<A, E>> outcomes) =>
        Settled(outcomes).FirstOrDefault()?.ToPromise() ?? throw new EmptyRaceException();

    /// <summary>
    /// A single reason is enough to reject, and the values are then dropped: outcomes 1, 2 and a
    /// failure x give just [x].
    /// </summary>
    private static IPromise<IReadOnlyCollection<A>, IReadOnlyCollection<E>> Aggregate<A, E>(
        IReadOnlyCollection<IPromiseOutcome<A, E>> outcomes
    ) =>
        outcomes.Reasons().ToList() is [_, ..] reasons
            ? Promise.Reject<IReadOnlyCollection<A>, IReadOnlyCollection<E>>(reasons)
            : Promise.Resolve<IReadOnlyCollection<A>, IReadOnlyCollection<E>>([.. outcomes.Values()]);

    private static IPromise<A, IReadOnlyCollection<Exception>> RejectSingle<A>(Exception exception) =>
        Promise.Reject<A, IReadOnlyCollection<Exception>>([exception]);

    private static Exception Aggregate(IReadOnlyCollection<Exception> exceptions)
    {
        // Flatten lifts out nested aggregates. One exception in the end is returned bare, two or
        // more stay wrapped, and an empty list gives an aggregate with nothing inside.
        var all = new AggregateException(exceptions).Flatten();
        return all.InnerExceptions is [var only] ? only : all;
    }
}
