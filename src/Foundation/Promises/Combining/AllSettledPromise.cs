/*
 * Run lists the promises once, gives each a slot by index and resolves with the array when all
 * have settled, or sooner if a flag matches the outcome. The array and the counter belong to a
 * single run, so each run needs its own instance.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Combining;

/// <summary>Collects outcomes in input order. When it resolves early, the slots of the rest are still null.</summary>
internal sealed class AllSettledPromise<A, E>(bool resolveImmediate, bool rejectImmediate)
{
    private IPromiseOutcome<A, E>[] _outcomes = [];
    private int _settledOutcomes;

    private bool IsDone => _settledOutcomes == _outcomes.Length;

    public IPromise<IReadOnlyCollection<IPromiseOutcome<A, E>>> Run(
        IEnumerable<IPromise<IPromiseOutcome<A, E>>> promises
    ) => Create.New<IReadOnlyCollection<IPromiseOutcome<A, E>>>(resolver => Run(resolver, promises.ToList()));

    private void Run(
        IResolver<IReadOnlyCollection<IPromiseOutcome<A, E>>> resolver,
        List<IPromise<IPromiseOutcome<A, E>>> promises
    )
    {
        // Both fields must be ready before Setup, since a promise that has already settled calls
        // back at once.
        _outcomes = new IPromiseOutcome<A, E>[promises.Count];
        _settledOutcomes = 0;
        // With no promises no callback would ever come, so the empty array resolves here.
        if (IsDone)
        {
            resolver.Resolve(_outcomes);
            return;
        }
        for (var index = 0; index < promises.Count; index++)
            Setup(promises[index], resolver, index);
    }

    private void Setup(
        IPromise<IPromiseOutcome<A, E>> promise,
        IResolver<IReadOnlyCollection<IPromiseOutcome<A, E>>> resolver,
        int index
    ) =>
        promise.Then(outcome =>
        {
            // Outcomes after an early finish still land in the array already handed out; the
            // repeated Resolve is ignored.
            _outcomes[index] = outcome;
            _settledOutcomes++;
            if (CompleteImmediate(outcome) || IsDone)
                resolver.Resolve(_outcomes);
        });

    private bool CompleteImmediate(IPromiseOutcome<A, E> outcome) =>
        outcome.Get(out _, out _) ? resolveImmediate : rejectImmediate;
}
