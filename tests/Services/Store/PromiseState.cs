/*
 * Turns a promise's outcome into a plain value: Then's callbacks set a local that is returned at
 * once, so only an already settled promise counts.
 */
namespace CountingHouse.Tests.Services.Store;

public static class PromiseState
{
    public static bool IsResolved(this IPromise promise)
    {
        var resolved = false;
        promise.Then(() => resolved = true, _ => { });
        return resolved;
    }

    /// <summary>Null while pending or once resolved.</summary>
    public static Exception? Reason(this IPromise promise)
    {
        Exception? reason = null;
        promise.Then(() => { }, failure => reason = failure);
        return reason;
    }
}
