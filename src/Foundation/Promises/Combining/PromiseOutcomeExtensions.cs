/*
 * Splits outcomes into values and reasons, and turns a single outcome back into a settled promise.
 * Both filters are lazy and keep input order. They call Get on every element, so null slots from
 * an early finish must be removed first.
 */
namespace CountingHouse.Foundation.Promises.Combining;

public static class PromiseOutcomeExtensions
{
    public static IEnumerable<A> Values<A, E>(this IEnumerable<IPromiseOutcome<A, E>> statuses)
    {
        foreach (var status in statuses)
        {
            if (status.Get(out var value, out _))
                yield return value;
        }
    }

    public static IEnumerable<E> Reasons<A, E>(this IEnumerable<IPromiseOutcome<A, E>> statuses)
    {
        foreach (var status in statuses)
        {
            if (!status.Get(out _, out var reason))
                yield return reason;
        }
    }

    public static IPromise<A> ToPromise<A>(this IPromiseOutcome<A, Exception> outcome) =>
        outcome.ToPromise<A, Exception>();

    public static IPromise<A, E> ToPromise<A, E>(this IPromiseOutcome<A, E> outcome) =>
        outcome.Get(out var value, out var reason) ? Promise.Resolve<A, E>(value) : Promise.Reject<A, E>(reason);
}
