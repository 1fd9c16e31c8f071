/*
 * Ties a tween to a disposer by way of a TweenDisposable, which kills it on disposal; AddTo
 * returns the tween for chaining.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public static class DisposableTweenExtensions
{
    public static ITweenDisposable ToDisposable(this Tween? tween, bool completeTweenOnDispose = false) =>
        new TweenDisposable(tween, completeTweenOnDispose);

    public static T AddTo<T>(this T tween, IDisposer disposer, bool completeTweenOnDispose = false)
        where T : Tween
    {
        disposer.Add(tween.ToDisposable(completeTweenOnDispose));
        return tween;
    }
}
