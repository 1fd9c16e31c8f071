using CountingHouse.Foundation.Promises.Failures;

namespace CountingHouse.Foundation.Promises.States;

/// <summary>Adapters that let a callback of a lower arity stand where one of a higher arity is asked for.</summary>
internal static class InvokeExtensions
{
    /// <summary>A reason that is no exception reaches the callback wrapped in one.</summary>
    public static void InvokeFromReason<E>(this Action<Exception> callback, E reason) =>
        callback(reason as Exception ?? new PromiseException<E>(reason));

    public static void Blind<T>(this Action action, T _) => action();

    public static R Blind<T, R>(this Func<R> func, T _) => func();
}
