/*
 * Wraps a lower-arity promise in a view whose Observe forwards to the source's own Then, with null
 * standing for the value where the source has none. Continuation does the same for a promise that
 * a callback returned, and throws when that promise is null.
 */
namespace CountingHouse.Foundation.Promises.States;

/// <summary>Lifts the lower arities to the typed one, so that each operator is implemented once.</summary>
internal static class PromiseViews
{
    public static IPromise<object?, Exception> Typed(this IPromise promise) => new NoValueView(promise);

    public static IPromise<A, Exception> Typed<A>(this IPromise<A> promise) => new ValueView<A>(promise);

    public static IPromise<object?, Exception> Continuation(IPromise? promise) =>
        promise?.Typed() ?? throw NullContinuation("");

    public static IPromise<A, Exception> Continuation<A>(IPromise<A>? promise) =>
        promise?.Typed() ?? throw NullContinuation($"<{typeof(A).Name}>");

    /// <summary>
    /// Only builds the exception: Continuation throws it, while ResolverExtensions.TryContinue
    /// hands it to PromiseFramework.OnFailure. The argument "&lt;Int32&gt;" gives
    /// "IPromise&lt;Int32&gt;" in the message.
    /// </summary>
    public static NullReferenceException NullContinuation(string typeArguments) =>
        new($"A Continuation of IPromise{typeArguments} returned null");

    private sealed class NoValueView(IPromise source) : PromiseBase<object?, Exception>
    {
        protected override void Observe(Action<object?> onResolve, Action<Exception> onReject) =>
            source.Then(() => onResolve(null), onReject);
    }

    private sealed class ValueView<A>(IPromise<A> source) : PromiseBase<A, Exception>
    {
        protected override void Observe(Action<A> onResolve, Action<Exception> onReject) =>
            source.Then(onResolve, onReject);
    }
}
