using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Combining;

/// <summary>Collects outcomes in input order. When it resolves early, the slots of the rest are still null.</summary>
internal sealed class AllSettledPromise<A, E>(bool resolveImmediate, bool rejectImmediate)
{
    public IPromise<IReadOnlyCollection<IPromiseOutcome<A, E>>> Run(
        IEnumerable<IPromise<IPromiseOutcome<A, E>>> promises
    ) =>
        Create.New<IReadOnlyCollection<IPromiseOutcome<A, E>>>(resolver =>
        {
            var inputs = promises.ToList();
            var outcomes = new IPromiseOutcome<A, E>[inputs.Count];
            var unsettled = inputs.Count;
            if (unsettled == 0)
                resolver.Resolve(outcomes);

            inputs.ForEach(
                (input, index) =>
                    input.Then(outcome =>
                    {
                        outcomes[index] = outcome;
                        if (--unsettled == 0 || CompleteImmediate(outcome))
                            resolver.Resolve(outcomes);
                    })
            );
        });

    private bool CompleteImmediate(IPromiseOutcome<A, E> outcome) =>
        outcome.Get(out _, out _) ? resolveImmediate : rejectImmediate;
}
