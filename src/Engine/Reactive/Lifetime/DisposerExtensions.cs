/*
 * Hands a disposable, or an action wrapped as one, to an owner and returns an argument, so that
 * calls can be chained.
 */
namespace CountingHouse.Engine.Reactive.Lifetime;

public static class DisposerExtensions
{
    public static T AddTo<T>(this T disposable, IDisposer disposer)
        where T : IDisposable
    {
        disposer.Add(disposable);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, CompositeDisposable composite)
        where T : IDisposable
    {
        composite.Add(disposable);
        return disposable;
    }

    /// <summary>
    /// If the disposer has ended already, the action runs within this call.
    /// </summary>
    public static IDisposer OnDisposal(this IDisposer disposer, Action action)
    {
        disposer.Add(Disposable.Create(action));
        return disposer;
    }
}
